/*
 * Builds the celebration screen, with the picture area above the card meter, the gold offer and
 * the two ways out.
 */
namespace Muster.Home;

public sealed partial class UnitUnlockPanel
{
    const float CardScale = 1.9f;

    readonly Label titleTxt;
    readonly ArmyCard armyGo;
    readonly VariantCard soliderGo;
    readonly RankBadge rank;
    readonly CardMeter cardProgress;
    readonly Price reward;

    /// <summary>
    /// The ribbon starts with the upgrade title, and its label is kept so that SetInfo can swap the
    /// text. armyGo and soliderGo lie on the same spot, so one of them has to be inactive.
    /// </summary>
    public UnitUnlockPanel() => titleTxt = Add(new Showcase(UpgradeStrKey, gap: 40)
    {
        new Widget().Sized(460, 660).With(
            LevelUp = new StarBurst(radius: 620),
            armyGo = new ArmyCard().Scaled(CardScale).At(0, -30),
            soliderGo = new VariantCard().Scaled(CardScale).At(0, -30),
            rank = new RankBadge(Icons.Star).Scaled(CardScale).At(16, 262)),
        (cardProgress = new CardMeter(460, 68)),
        Frames.Well(gap: 20).Wide(640).With(
            reward = new Price(Icons.GoldPile(2), 84),
            Buttons.Video("T_Claim", WatchVideo)),
        Buttons.Plain("T_NoThanks", NoThanks),
    }).Ribbon.Title;

    public StarBurst LevelUp { get; }
}
