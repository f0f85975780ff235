/*
 * Keeps the second secret shop's soldier offers, drawing each through the base class's DrawSoldier
 * and storing the list beside the state that the base saves and loads.
 */
using static Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>The second secret shop: three soldiers.</summary>
public sealed class SercretShop2Profile(PlayerProfile profile)
    : SecretStallProfile(profile, SecretType.Two, SECRET_SHOP2_REMAIN_TIME, SECRET_SHOP2_RUNNING, IS_OPEN_FIRST_SECRETShOP2)
{
    public List<SoliderSecretShop> SoliderList { get; private set; } = [];

    public override IReadOnlyList<SoliderSecretShop> Offers => SoliderList;

    public void RandomListSolider()
    {
        // The same list is refilled in place, so Offers shows the new draw at once.
        SoliderList.Clear();
        AddSoliderList();
    }

    public override void Save()
    {
        base.Save();
        Stored.SetJson(SOLIDER_SERCRET_SHOP_LIST, SoliderList);
    }

    public override void Load()
    {
        base.Load();
        // LoadOffers accepts a stored list that is empty or holds three possible offers, so three
        // level 1 Lancers serve as the fresh list.
        SoliderList = LoadOffers<SoliderSecretShop>(SOLIDER_SERCRET_SHOP_LIST, () => [Recruit(), Recruit(), Recruit()]);
    }

    static SoliderSecretShop Recruit() => new() { SoldierType = SoldierType.Lancer, SoliderLevel = 1 };

    void AddSoliderList()
    {
        for (int i = 0; i < OfferCount; i++)
            SoliderList.Add(DrawSoldier<SoliderSecretShop>());
    }
}
