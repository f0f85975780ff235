namespace Muster.Shop;

// There is one strip and one stall, which the secret shops keep current. They move into the layout that opens.
public partial class ShopUIPanel
{
    public static ShopSecretTroop ShopSecretTroop => UIMainManager.Instance.ShopSecretTroop;

    static SecretShopUIPanel SecretShopUIPanel => UIMainManager.Instance.SecretShopUIPanel;

    void HostSecretShops()
    {
        ShopSecretTroop.SetParent(objTroop);
        SecretShopUIPanel.SetParent(objSecretShop);
        objSecretShop.Active = SecretShopUIPanel.HasOffers;
    }
}
