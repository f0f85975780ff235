/*
 * Shows the consent popup and records acceptance in both the preferences and the attribution
 * client. OnShowConsent lowers the handler's flag as the popup opens; only OnAcceptClick stores an
 * answer.
 */
namespace Muster.App;

/// <summary>Asks for consent to install attribution. Nothing subscribes it to its event, so this build never asks.</summary>
public sealed class ConsentUIPanel : BaseUI
{
    public ConsentUIPanel() => Add(new Popup("T_ConsentTitle", tone: Tone.Blue)
    {
        new Image("icons/shield").Sized(220),
        Texts.Body("T_ConsentText"),
        Buttons.Primary("T_ConsentAccept", OnAcceptClick),
        Buttons.Link("T_PrivacyPageTitle", OnPrivacyClicked),
    });

    public void OnShowConsent(ConsentShowEvent e)
    {
        AttributionConsentHandler.Instance.ShouldShowConsent = false;
        Show();
    }

    public void OnAcceptClick()
    {
        // Stored ahead of the client call, so a consent check that runs from here on finds the
        // answer and does not raise the event again.
        AttributionConsentHandler.Instance.isConsentGranted = true;
        World.Services.Get<IAttributionClient>().GrantConsent(true);
        Prefs.Flush();
        Hide();
        TrackingManager.TrackEvent(TrackingEvent.CONSENT_AGREE);
        Log.Info("---Consent accepted ---");
    }

    public void OnPrivacyClicked() => Pages.Open(WebPage.PrivacyPolicy);

    protected override void OnInAnimationStart() => TrackingManager.TrackEvent(TrackingEvent.CONSENT_DIALOG_SHOW);
}
