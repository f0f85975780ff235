namespace Muster.Services;

/// <summary>The client of the service that tells which advert led to an install.</summary>
public interface IAttributionClient
{
    bool IsConsentRequired { get; }

    bool IsConsentGranted { get; }

    void GrantConsent(bool granted);
}
