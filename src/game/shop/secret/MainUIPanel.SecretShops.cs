/*
 * Owns the home screen's three secret shops and decides which of them take part. StartSecretShop
 * resumes the chosen ones from their saved state, and CheckSecretShopEvent only brings their
 * buttons and strip parts up to date.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    public SecretShopPanel SecretShopPanel { get; } = new();
    public SecretShop2 SecretShop2 { get; } = new();
    public SecretShop3 SecretShop3 { get; } = new();
    public Widget SecretShopGo => SecretShopPanel.Bar;

    /// <summary>The shops that the remote parameter has chosen.</summary>
    SecretShopWidget[] ChosenSecretShops => Remote.SecretType switch
    {
        (int)SecretType.One => [SecretShopPanel],
        (int)SecretType.Two => [SecretShop2, SecretShopPanel],
        _ => [SecretShop3],
    };

    void StartSecretShop()
    {
        Hub.SecretShopUIPanel.Listen();
        // Everything is hidden before the loop, because resuming a shop turns its own button and
        // strip part on again.
        HideSecretShopBars();
        Hub.ShopSecretTroop.HideBars();
        foreach (var shop in ChosenSecretShops.Where(shop => shop.IsDue))
            shop.CheckTimeSecretShop();
    }

    /// <summary>
    /// A shop with no time left is skipped by ShowIfRunning, so its strip part stays hidden and its
    /// home button stays as it was.
    /// </summary>
    void CheckSecretShopEvent()
    {
        Hub.ShopSecretTroop.HideBars();
        foreach (var shop in ChosenSecretShops)
            shop.ShowIfRunning();
    }

    void HideSecretShopBars()
    {
        SecretShopPanel.SetActiveBar(false);
        SecretShop2.SetActiveBar(false);
        SecretShop3.SetActiveBar(false);
    }
}
