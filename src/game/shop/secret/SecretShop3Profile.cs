/*
 * Draws, stores and reprices the third shop's offers. The stall's cells hold the same item objects
 * as SoliderList, so changes made here reach them, though their text has to be filled in again.
 */
using static Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>The third secret shop: two soldiers, and gold that keeps pace with the waves.</summary>
public sealed class SecretShop3Profile(PlayerProfile profile)
    : SecretStallProfile(profile, SecretType.Three, SECRET_SHOP3_REMAIN_TIME, SECRET_SHOP3_RUNNING, IS_OPEN_FIRST_SECRETShOP3)
{
    /// <summary>
    /// One place is kept for gold: of three offers, two are soldiers.
    /// </summary>
    const int SoldierOffers = OfferCount - 1;

    public List<SecretShop3Item> SoliderList { get; private set; } = [];

    public override IReadOnlyList<SoliderSecretShop> Offers => SoliderList;

    public void RandomItemList()
    {
        SoliderList.Clear();
        AddSoliderList();
    }

    public void UpdateGold()
    {
        // Only the amount changes, so gold that was bought stays bought.
        foreach (var item in SoliderList.Where(item => item.ItemRewardType == BattleChestRewardType.Gold))
            item.Gold = Game.ShopData.GetVideoGold();

        Save();
    }

    public override void Save()
    {
        base.Save();
        Stored.SetJson(SECRET3_ITEM_LIST, SoliderList);
    }

    public override void Load()
    {
        base.Load();
        SoliderList = LoadOffers<SecretShop3Item>(SECRET3_ITEM_LIST, () => []);
    }

    void AddSoliderList()
    {
        for (int i = 0; i < SoldierOffers; i++)
        {
            var item = DrawSoldier<SecretShop3Item>();
            item.ItemRewardType = BattleChestRewardType.Solider;
            Log.Info($"<color=cyan>=>{item.SoldierType}</color>");
            SoliderList.Add(item);
        }

        // The gold entry needs a soldier kind and level too, since a cell fills its hidden card
        // from them.
        SoliderList.Add(new SecretShop3Item
        {
            SoldierType = SoldierType.Lancer,
            SoliderLevel = 1,
            ItemRewardType = BattleChestRewardType.Gold,
            Gold = Game.ShopData.GetVideoGold(),
        });
        // Without the shuffle the gold would stand last each time.
        SoliderList.Shuffle();
    }
}
