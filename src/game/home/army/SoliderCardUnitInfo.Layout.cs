/*
 * Builds the card's widgets once, without any profile data; kind and variant must be set before
 * SetInfo fills them in. Which parts are visible is decided in CheckActive, by whether the variant
 * is unlocked and whether it is in use.
 */
namespace Muster.Home;

public sealed partial class SoliderCardUnitInfo
{
    const float CardWidth = VariantCard.CardWidth;

    readonly Button cardBtn;
    readonly Halo selectImg;
    readonly VariantCard card;
    readonly RankBadge level;
    readonly Image lockGo;
    readonly Widget powerGo;
    readonly Price power;
    readonly CardMeter cardProgress;
    readonly Widget inActiveGo;

    /// <summary>
    /// The last widget stacks three states in one place. The locked plate is never switched off;
    /// the use button or the in-use plate is laid over it, so it shows when both are inactive. The
    /// card face is itself an unlock button, disabled once the variant is unlocked, and its white
    /// disabled tint keeps the picture from dimming then.
    /// </summary>
    public SoliderCardUnitInfo() => Add(new Column(gap: 10)
    {
        (cardBtn = new Button(UnlockClick) { DisabledTint = Color.White }.Sized(CardWidth, VariantCard.CardHeight).With(
            selectImg = new Halo(),
            card = new VariantCard(),
            lockGo = new Image(Icons.Lock).Sized(88).At(0, -8),
            powerGo = new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.75f)).Padded(14, 2).With(
                power = new Price("icons/sword", Texts.SmallSize)).At(Anchor.Bottom, 0, 74),
            level = new RankBadge(RankBadge.Crown).Scaled(0.9f).At(Anchor.Top, 8, -8, origin: Anchor.Center))),
        (cardProgress = new CardMeter(CardWidth - 8)),
        (UpgradeGo = Buttons.Gold(UpgradeClick).Sized(CardWidth, 132).Headed("T_Upgrade")),
        (UnlockGo = Buttons.Gold(UnlockClick).Sized(CardWidth, 132).Headed("T_Unlock")),
        new Widget().Sized(CardWidth, 96).With(
            new Image("ui/plate").Sized(CardWidth - 12, 76).Tinted(Palette.Navy.WithAlpha(0.25f)).With(
                Texts.Small("T_Locked").Tinted(Palette.Muted).WithoutOutline()),
            ActionButGo = new TextButton("T_UseVariant", Tone.Yellow, ActiveClick).Sized(CardWidth, 96),
            inActiveGo = new Image("ui/plate").Sized(CardWidth - 12, 76).Tinted(Palette.Navy).With(
                new Row(gap: 8).With(
                    new Image(Icons.Check).Sized(48),
                    new Label("T_VariantInUse", 36).Within(150).Tinted(Palette.Good)))),
    });

    public TextButton UpgradeGo { get; }

    public TextButton UnlockGo { get; }

    public TextButton ActionButGo { get; }
}
