/*
 * Compares what the attribution client reports with the player's stored answer, and raises
 * ConsentShowEvent when neither settles the matter. The check runs at Start and again on each
 * OnConsentStatusChanged, working out ShouldShowConsent afresh each time.
 */
namespace Muster.App;

/// <summary>Decides at start whether the player must be asked to consent to install attribution.</summary>
public sealed class AttributionConsentHandler : Singleton<AttributionConsentHandler>
{
    readonly ConsentShowEvent consentShowEvent = new();

    public bool ShouldShowConsent { get; set; }

    /// <summary>The player's stored answer.</summary>
    public bool isConsentGranted
    {
        get => Stored.Flag(PlayerPrefParameter.IS_CONSENT_GRANTED);
        set => Prefs.SetBool(PlayerPrefParameter.IS_CONSENT_GRANTED, value);
    }

    public void CheckAttributionConsent()
    {
        var client = World.Services.Get<IAttributionClient>();
        bool isSettled = client.IsConsentGranted || !client.IsConsentRequired;
        Log.Info($"Consent required: {client.IsConsentRequired}, granted: {client.IsConsentGranted}, settled: {isSettled}");

        // A stored yes is enough to stay silent even while the client still reports consent as
        // required and not granted. The flag is set before the event goes out, so listeners
        // already read it as true.
        ShouldShowConsent = !isSettled && !isConsentGranted;
        Log.Info($"Should show consent: {ShouldShowConsent}");
        if (ShouldShowConsent)
            EventManager.Instance.Raise(consentShowEvent);
    }

    public void OnConsentStatusChanged() => CheckAttributionConsent();

    public void OnAttributeCallback(string attribution) => Log.Info($"On Attribute callback {attribution}");

    protected override void Start() => CheckAttributionConsent();
}
