/*
 * Runs the battle pass page. Start creates the rows, resumes the season and listens for wins,
 * which refresh the page even while it is hidden. SetInfo is the central refresh: it redraws the
 * rows, counts the free rewards that wait and sets the button to match. A cell pays its own reward
 * and raises a claim event; the page hears it only from the opening animation until the closing
 * one starts, notes the slots of new soldiers and refreshes. Once the page has closed, those slots
 * play their effect.
 */
namespace Muster.Shop;

/// <summary>The battle pass: the season, the time it has left, and a row of rewards for each tier.</summary>
public sealed partial class BattleChestPanel : BaseUI
{
    /// <summary>Where the soldiers claimed during this visit stand, to be pointed out when the map is back.</summary>
    readonly List<int> claimSoldierSlots = [];

    /// <summary>The free cells that were waiting to be claimed at the last refresh.</summary>
    public int ClaimCount { get; private set; }

    public IReadOnlyList<BattleChestItem> BattleChestItemList => rows.Cells;

    static BattleChestProfile Pass => Profile.BattleChestProfile;
    /// <summary>
    /// Season 0 has tiers of its own; all later seasons share one set.
    /// </summary>
    static BattleChestData Season => Pass.Seasison == 0 ? Game.BattChestSesion1 : Game.BattChestSesionN;
    static BattleChest HomeButton => HomePanel.BattleChest;

    /// <summary>
    /// Evaluated afresh at each use, so it reflects the cells as they are at that moment. Premium
    /// cells are not counted.
    /// </summary>
    IEnumerable<BattleChestRewardInfo> WaitingCells => BattleChestItemList
        .Select(row => row.BattleChestRewardNormalInfo)
        .Where(cell => cell is { ReadyClaim: true, IsClaimded: false });

    public void CreateItem()
    {
        // The first season fixes the number of rows, and Refresh uses the same indices on the
        // current season, whose list must therefore have a tier for each row.
        int battleChestItemCount = Game.BattChestSesion1.battleChestInfoList.Count;
        parentBattleChestItem.Height = RowPitch * battleChestItemCount + RowMargin;
        rows.Fill(battleChestItemCount, (row, index) =>
        {
            row.SetInfo(index, Season);
            row.SetAnchorPos(FirstRow - new Vector2(0, RowPitch * index));
        });
    }

    public void SetInfo()
    {
        // The count starts at 0, so season 0 is shown as 1. The long 1L keeps the sum from
        // overflowing when the saturating count stands at its maximum.
        seasisonTxt.Text = $"{Localization.Get("T_BattlePass_Name")} {Pass.Seasison + 1L}";
        // Must come before the count below, which reads the ReadyClaim flags that this sets.
        Refresh();
        ClaimCount = WaitingCells.Count();
        ClaimBut.SetTone(ClaimCount != 0 ? Tone.Yellow : Tone.Grey);
        ClaimBut.Caption.SetKey(ClaimCount != 0 ? "T_PassReady" : "T_PassNoneReady", ClaimCount);
        HomeButton.SetBattleWinInfoText();
    }

    public void Refresh()
    {
        for (int i = 0; i < BattleChestItemList.Count; i++)
            BattleChestItemList[i].SetInfo(i, Season);
    }

    public void SetInfoBattleChestItem() => Refresh();

    public void SetSoliderImage() => rows.ForEach(row => row.SetSoliderImage());

    /// <summary>Grants nothing: each reward is taken from its own cell, where the player sees what it is.</summary>
    public void Claim()
    {
        if (ClaimCount != 0)
            SetInfo();
    }

    public void ClaimAll() => Claim();

    public void GoToShop()
    {
        Close();
        Hub.ShopPanel.Show(ShopPositionType.Start);
    }

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    protected override void Start()
    {
        // The rows must exist before a season is resumed, because an expired one soon leads to
        // SetInfo, which counts their cells.
        CreateItem();
        CheckBattleChest();
        EventManager.Instance.AddListener<WinBattleEvent>(WinBattleCallback);
    }

    protected override void OnInAnimationStart()
    {
        SetSoliderImage();
        // Slots from the last visit have already had their effect and must not play it again.
        claimSoldierSlots.Clear();
        EventManager.Instance.AddListener<BattleChestRewardClaimEvent>(OnRewardClaimed);
    }

    protected override void OnInAnimationFinish() => list.ScrollTo(0);

    protected override void OnOutAnimationStart() =>
        EventManager.Instance.RemoveListener<BattleChestRewardClaimEvent>(OnRewardClaimed);

    protected override void OnOutAnimationFinish() => claimSoldierSlots.ForEach(SoldierPlacer.PlayEffect);

    void PointOutRewards()
    {
        SoundController.Click();
        Claim();
        // Claim has just refreshed the cells, so the hint lands on the lowest tier still waiting.
        // With none waiting, nothing happens.
        WaitingCells.FirstOrDefault()?.Warn("T_PassTapHere");
    }

    void WinBattleCallback(WinBattleEvent e) => SetInfo();

    void OnRewardClaimed(BattleChestRewardClaimEvent e)
    {
        // For a soldier the event's value is a slot id; for gold it is the amount, which must not
        // get into the slot list.
        if (e.rewardType == BattleChestRewardType.Solider)
            claimSoldierSlots.Add(e.value);

        // Also lets the premium cell of the same tier see that its free reward is gone, and start
        // counting videos.
        SetInfo();
    }
}
