namespace Muster.Services;

/// <summary>Tracks nothing, and so needs no consent unless a test says otherwise.</summary>
public sealed class StandInAttribution : IAttributionClient
{
    public bool IsConsentRequired { get; set; }

    public bool IsConsentGranted { get; private set; }

    public void GrantConsent(bool granted) => IsConsentGranted = granted;
}
