/*
 * Runs a one-time gift that is earned by watching videos. SetInfo draws the goods and the
 * progress, PackageClick starts a video, and OnVideoEnded either counts it or, on the last one,
 * calls Grant. The progress and the taken flag live in storage under two keys, not in fields, so
 * each check reads the current state.
 */
namespace Muster.Shop;

/// <summary>The shop's gift of gold and two soldiers for three videos. It is given once.</summary>
public sealed class FreePackage : Card
{
    const string PackageGetTimesSaveKey = "ShopFreePacageTimes";
    const string HasGetPackageSaveKey = "HasGetShopFreePacage";
    const int PackageGetCoins = 22_000;
    const int GetPackageVideoTimes = 3;
    const SoldierType PackageGetSoldierType1 = SoldierType.Bomber;
    const SoldierType PackageGetSoldierType2 = SoldierType.Archer;
    const int PackageGetSoldierStar1 = 2;
    const int PackageGetSoldierStar2 = 1;

    static readonly ShopCardInfo[] Soldiers =
        [new(PackageGetSoldierType1, PackageGetSoldierStar1), new(PackageGetSoldierType2, PackageGetSoldierStar2)];

    readonly CellList<ShopCardUIItem> pacageCards;
    readonly Label txtPackageBtn;

    public FreePackage() : base(ShopSection.FullWidth, 300, Rarity.Epic)
    {
        var gold = new Heap(180, 44, Palette.Gold);
        gold.Fill(Icons.GoldPile(4), PackageGetCoins);
        var goods = new Row(gap: 8) { gold };
        var button = Buttons.Video("", PackageClick).Sized(380, 116);
        pacageCards = new(goods, () => new ShopCardUIItem());
        txtPackageBtn = button.Caption;
        Face.With(
            goods.At(Anchor.Left, 44, 4),
            new Sparkles(520, 240, count: 4).At(-200, 0),
            new Column(gap: 14) { Texts.Heading("T_FreePackage").Within(380), button }.At(290, 0));
    }

    /// <summary>
    /// Both must hold: a video is ready and the gift has not been taken.
    /// </summary>
    public static bool IsOnOffer => RewardedVideo.IsReady(AdType.V_FreePackage) && !Stored.Flag(HasGetPackageSaveKey);

    static int Watched => Stored.Int(PackageGetTimesSaveKey);

    /// <summary>
    /// Tells whether the next video completes the set: with 3 needed, it is true from 2 watched.
    /// </summary>
    static bool IsLastVideo => Watched >= GetPackageVideoTimes - 1;

    /// <summary>
    /// The cell list reuses its cards, so this can run after each video without adding more.
    /// </summary>
    public void SetInfo()
    {
        pacageCards.Fill(Soldiers, (view, card) => view.SetInfo(card.star, card.soldierType));
        txtPackageBtn.Text = $"观看(<color=red>{Watched}</color>/{GetPackageVideoTimes})";
    }

    public void PackageClick()
    {
        SoundController.Click();
        // Room for both soldiers matters only before the video that grants them, so the earlier
        // ones can be watched with a full map.
        if (IsLastVideo && Profile.CheckFillFullSlot(Soldiers.Length))
            Hub.ShowTips("人员已满");
        else
            qoz.AdManager.Instance.OpenAd(AdType.V_FreePackage, OnVideoEnded);
    }

    /// <summary>
    /// A video that was not watched to its reward changes nothing, neither the count nor the save.
    /// </summary>
    void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
            return;

        if (IsLastVideo)
            Grant();
        else
            Prefs.SetInt(PackageGetTimesSaveKey, Watched + 1);

        SetInfo();
        Profile.Save();
    }

    /// <summary>
    /// Setting the flag is what ends the offer for good, since IsOnOffer reads it. The count goes
    /// back to 0, and OnVideoEnded saves afterwards.
    /// </summary>
    void Grant()
    {
        Profile.AddGold(PackageGetCoins);
        Prefs.SetInt(PackageGetTimesSaveKey, 0);
        Prefs.SetBool(HasGetPackageSaveKey, true);
        foreach (var (kind, level) in Soldiers)
            SoldierPlacer.Instance.Place(kind, level, effect: false);

        Active = false;
    }
}
