namespace Muster.Shop;

// There is one strip and one stall, which the secret shops keep current. They move into the layout that opens.
public partial class ShopUIPanel
{
    public static ShopSecretTroop ShopSecretTroop => Hub.ShopSecretTroop;

    static SecretShopUIPanel SecretShopUIPanel => Hub.SecretShopUIPanel;

    void HostSecretShops()
    {
        ShopSecretTroop.SetParent(objTroop);
        SecretShopUIPanel.SetParent(objSecretShop);
        objSecretShop.Active = SecretShopUIPanel.HasOffers;
    }
}
