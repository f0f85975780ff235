namespace Muster.Shop;

/// <summary>The kind of pack that the reward popup shows.</summary>
public enum IapPackageType : byte
{
    None,
    ComboPack,
    GoldPack,
    GemPack,
}

/// <summary>Shows what a bought pack held. It grants nothing: by the time it opens, the player has it all.</summary>
public sealed partial class ShopRewardUIPanel : BaseUI
{
    const int BurstCount = 20;
    const int BurstRange = 60;

    static readonly Wait BurstFlight = Wait.Seconds(1);

    public IapPackageType packType { get; private set; }

    public void SetInfoGoldPack(GoldIapPackageInfo pack)
    {
        goldPile.Fill(pack.goldImage, pack.gold);
        Open(IapPackageType.GoldPack, showsGold: true, showsGems: false);
    }

    public void SetInfoResourcePack(ResourcePackageInfo pack, bool isDouble)
    {
        bool isGems = pack.resourceType == ResourceType.Gem;
        (isGems ? gemPile : goldPile).Fill(pack.resourceImage, pack.GetAmount(isDouble));
        Open(isGems ? IapPackageType.GemPack : IapPackageType.GoldPack, showsGold: !isGems, showsGems: isGems);
    }

    public void OnClaimClick()
    {
        SoundController.Click();
        if (goldPile.Active)
            UIMainManager.Instance.PlayGoldEffect(goldPile, BurstCount, BurstRange);
        if (gemPile.Active)
            UIMainManager.Instance.PlayGemEffect(gemPile, BurstCount, BurstRange);

        claimBut.Active = false;
        After(BurstFlight, CloseUIElement);
    }

    protected override void OnInAnimationFinish() => claimBut.Active = true;

    void Open(IapPackageType type, bool showsGold, bool showsGems)
    {
        packType = type;
        (goldPile.Active, gemPile.Active) = (showsGold, showsGems);
        Show();
    }
}
