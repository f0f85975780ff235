namespace Muster.Home;

public sealed partial class UpgradeArmyPanel
{
    readonly SoldierCard before;
    readonly SoldierCard after;
    readonly Label txtInfo;
    readonly ProgressBar videos;

    public UpgradeArmyPanel()
    {
        Add(new Popup("T_UpgradeBuyArmy", Close, Tone.Purple, gap: 40)
        {
            new Image("ui/well").Sized(Popup.InnerWidth, 560).Clipped().With(
                new Widget().At(195, -16).With(
                    new Glow(760).Tinted(Palette.Royal),
                    new Rays(700).Tinted(Palette.Gem),
                    after = new SoldierCard(described: false, Rarity.Legendary).Scaled(1.12f),
                    new Sparkles(400, 480)),
                before = new SoldierCard(described: false).Scaled(0.84f).At(-240, -16),
                new Image("icons/arrow_right").Sized(116).At(-44, -16)),
            (txtInfo = Texts.Body()),
            (videos = new ProgressBar(560, Tone.Purple, 64).With(
                new Image(Icons.Video).Sized(96).At(Anchor.Left, -48, 0))),
            Buttons.Video("T_Watch", WatchVideo),
        });
        before.Level.ShowStars(1);
        after.Level.With(StarTwoGo = new StarRow(240) { Count = 2 }, StarThreeGo = new StarRow(240) { Count = 3 }.Inactive());
    }

    public Widget StarTwoGo { get; }

    public Widget StarThreeGo { get; }
}
