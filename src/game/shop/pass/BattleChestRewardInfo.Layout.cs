/*
 * Lays out a reward cell: the picture at the left, the amount or level at the upper right and the
 * state below it. Widgets for different cases share one spot, and ShowReward and ShowState in the
 * same class switch them so that they don't overlap.
 */
namespace Muster.Shop;

public sealed partial class BattleChestRewardInfo
{
    /// <summary>
    /// Also sets the width of the panel's column heads, which keeps them in line with the cells.
    /// </summary>
    public const float CellWidth = 390;

    const float CellHeight = 208;
    const float PictureX = -92;
    const float TextX = 82;
    const float StateY = -40;

    readonly Widget glowFx;
    readonly Widget glowBgGo;
    readonly Image picture;
    /// <summary>
    /// The gold text and the level badge stand at the same place; ShowReward turns on one and turns
    /// off the other.
    /// </summary>
    readonly Label goldTxt;
    readonly LevelBadge level;
    /// <summary>
    /// The lock, the claim badge and the finished cover stand for three states, of which ShowState
    /// shows one at a time.
    /// </summary>
    readonly Widget lockObj;
    readonly Widget videosGo;
    readonly Label txtVideo = new Label("", 40).SingleLine();
    readonly Widget claimGo;
    readonly Widget completeGo;

    public BattleChestRewardInfo(bool isVipItem)
    {
        // Fixed for the cell's life: it decides which of the tier's two claim flags the cell reads
        // and writes.
        IsVipItem = isVipItem;
        // Hooked up once and for good. The handler itself turns down taps on locked or claimed
        // cells.
        Clicked += OnRewardClick;
        this.With(
            glowBgGo = new Halo(),
            new Card(CellWidth, CellHeight, isVipItem ? Rarity.Legendary : Rarity.Common).With(
                glowFx = new Rays(220).At(PictureX, 4),
                picture = new Image().Sized(164).At(PictureX - 2, 6),
                goldTxt = new Label("", 50).Within(170).At(TextX, 40),
                level = new LevelBadge(176).At(TextX, 40),
                lockObj = new Row(gap: 2)
                {
                    new Image(Icons.Lock).Sized(62),
                    (videosGo = new Row(gap: 4) { new Image(Icons.Video).Sized(56), txtVideo }),
                }.At(TextX - 2, StateY),
                claimGo = Frames.Badge(new Label("T_Claim", 38).Within(130), Tone.Green).At(TextX, StateY),
                completeGo = new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.55f)).Stretch(4, 4, 4, 10).With(
                    new Image(Icons.Check).Sized(88).At(TextX, StateY))));
    }

    /// <summary>This is the tier's premium cell.</summary>
    public bool IsVipItem { get; }
}
