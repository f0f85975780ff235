/*
 * Shows one tier as a row: a piece of road with the milestone on it, a free cell at the left and a
 * premium cell at the right. The panel calls SetInfo with the tier's index at each refresh, and
 * the row compares the season's wins with the tier's goal, colours itself and passes the result on
 * to both cells. Claiming is left to the cells.
 */
namespace Muster.Shop;

/// <summary>One tier of the battle pass: a milestone on the road of wins, between its free and its premium reward.</summary>
public sealed class BattleChestItem : Widget
{
    public const float RowHeight = 230;

    const float RoadWidth = 30;

    readonly Solid road;
    readonly Image milestone;
    readonly Label txtWinTarget;
    readonly Widget winPlate;
    readonly Label txtWin;
    readonly Widget finishImg;

    /// <summary>
    /// Rows stand 230 apart, while the road is 232 high and its navy edge 231, so neighbours
    /// overlap slightly and the road shows no gaps. The edge is 14 wider than the road, 7 on each
    /// side.
    /// </summary>
    public BattleChestItem() => this.Sized(1000, RowHeight).With(
        new Solid(Palette.Navy).Sized(RoadWidth + 14, RowHeight + 1),
        road = new Solid(Palette.Royal).Sized(RoadWidth, RowHeight + 2),
        milestone = new Image().Sized(128).At(0, 14).With(txtWinTarget = new Label("", 56).Within(90).At(0, 5)),
        winPlate = new Image("ui/plate").Tinted(Palette.Navy).Sized(148, 50).At(0, -64).With(
            txtWin = Texts.Small().Within(132)),
        finishImg = new Image(Icons.Check).Sized(72).At(36, -34),
        BattleChestRewardNormalInfo = new BattleChestRewardInfo(isVipItem: false).At(Anchor.Left),
        BattleChestRewardPremiumInfo = new BattleChestRewardInfo(isVipItem: true).At(Anchor.Right));

    public BattleChestRewardInfo BattleChestRewardNormalInfo { get; }

    public BattleChestRewardInfo BattleChestRewardPremiumInfo { get; }

    /// <summary>
    /// The index picks both the tier and, inside the cells, the claim record, so it must be valid
    /// in both lists.
    /// </summary>
    public void SetInfo(int index, BattleChestData data)
    {
        Log.Info("Set Info");
        var tier = data.battleChestInfoList[index];
        int wins = Profile.BattleChestProfile.WinBattle;
        // Meeting the goal exactly counts. With a goal of 5, 4 wins show the plate with 4/5 and a
        // grey milestone; 5 wins swap the plate for the check mark and turn the road gold.
        bool isReached = wins >= tier.WinBattle;
        txtWinTarget.Text = $"{tier.WinBattle}";
        txtWin.Text = $"{wins}/{tier.WinBattle}";
        (winPlate.Active, finishImg.Active) = (!isReached, isReached);
        road.Color = isReached ? Palette.Gold : Palette.Royal;
        milestone.Sprite = isReached ? "ui/round_yellow" : "ui/round_grey";
        BattleChestRewardNormalInfo.SetInfo(tier.ChestNormalInfo, index, isReached);
        BattleChestRewardPremiumInfo.SetInfo(tier.ChestPremiumInfo, index, isReached);
    }

    /// <summary>
    /// Renews the soldier pictures alone, without touching the claim state or the video
    /// subscriptions that SetInfo handles.
    /// </summary>
    public void SetSoliderImage()
    {
        BattleChestRewardNormalInfo.SetSoliderImage();
        BattleChestRewardPremiumInfo.SetSoliderImage();
    }

    public void SetAnchorPos(Vector2 position) => AnchoredPosition = position;
}
