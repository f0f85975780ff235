namespace Muster.Services;

/// <summary>Opens a page in the browser when it has an address and there is a browser, and otherwise inside the game.</summary>
public sealed class StandInPages(StandIns layer) : IPages
{
    public void Open(WebPage page)
    {
        var services = layer.World.Services;
        if (services.Get<ServiceSettings>().AddressOf(page) is { } address && services.Find<IBrowser>()?.TryOpen(address) == true)
            return;

        var (title, icon, text) = page switch
        {
            WebPage.PrivacyPolicy => ("T_PrivacyPageTitle", "icons/shield", "T_PrivacyPageText"),
            WebPage.UserAgreement => ("T_AgreementPageTitle", "icons/info", "T_AgreementPageText"),
            WebPage.MoreGames => ("T_MoreGamesTitle", "icons/gamepad", "T_MoreGamesText"),
            _ => ("T_ReviewTitle", "icons/star", "T_ReviewText"),
        };
        layer.Open(new MessageDialog(title, icon, MessageDialog.Text(text)));
    }
}
