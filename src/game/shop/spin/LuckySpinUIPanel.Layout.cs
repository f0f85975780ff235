/*
 * Builds the panel's widget tree and runs the two endless tweens behind the wheel. The constructor
 * fills the fields that the panel's other methods later switch, caption and enable, and it wires
 * the buttons to their handlers. StartDecorations runs as the panel opens and StopDecorations once
 * it has closed; the tweens never end by themselves, so each start needs its stop.
 */
namespace Muster.Shop;

public sealed partial class LuckySpinUIPanel
{
    const float GlowScale = 1.1f;
    const float GlowSeconds = 2;
    const float LightTurnSeconds = 25;
    /// <summary>
    /// Shared by the glow, the rays and the wheel, so that all three keep one centre.
    /// </summary>
    const float WheelHeight = 110;

    /// <summary>
    /// Three colours painted in turn: with 7 slots, the last would repeat the first's colour right
    /// beside it.
    /// </summary>
    readonly LuckySpinWheel luckyWheel = new(Color.Hex(0x3F9BFF), Color.Hex(0xF0504A), Color.Hex(0x8A5CF5));
    readonly Image glowTrans;
    readonly Image lightTrans;
    readonly TextButton spinBut;
    readonly Button backBut;
    readonly CountDownLabel coolDownGo;
    readonly UIElement rewardPanel;
    readonly CardUIItem cardItem = new(rarity: Rarity.Epic);
    readonly Label waitingTxt;

    public LuckySpinUIPanel() => this.With(
        Frames.Cloth(),
        glowTrans = new Image("ui/glow").Sized(1500).Tinted(Color.Hex(0xC77DFF)).At(0, WheelHeight),
        lightTrans = new Image("ui/rays").Sized(1700).Tinted(Color.Hex(0xFFA8F0)).At(0, WheelHeight),
        new Image("spin/bunting").At(Anchor.Top, 0, -96),
        new Widget().Entering(Transitions.Spring).With(
            new Sparkles(1000, 1300, count: 14),
            new Image("spin/stand").At(0, -400),
            new Image(Icons.GoldPile(3)).Sized(240).At(-400, -410),
            new Image(Icons.GoldPile(4)).Sized(240).At(400, -410),
            luckyWheel.Scaled(1.16f).At(0, WheelHeight),
            new Ribbon("T_LuckySpin", Tone.Red, width: 800).At(0, 700),
            spinBut = Buttons.Video("T_FreeSpin", OnSpinClick).Sized(600, 164).At(0, -690),
            coolDownGo = new CountDownLabel("T_NextFreeSpin", 42).At(0, -836)),
        new Purse().At(Anchor.TopLeft, 24, -24),
        backBut = Buttons.Close(Close).At(Anchor.TopRight, -24, -18),
        rewardPanel = new UIElement
        {
            new Showcase("T_SpinTroop")
            {
                new Widget { cardItem }.Scaled(1.3f),
                (waitingTxt = Texts.Body()),
                Buttons.Primary("T_Ok", CloseRewardPanel),
            },
        });

    void StartDecorations()
    {
        // Starts from scale 1, since a killed tween can leave the glow at a size in between.
        glowTrans.Scaled(1).ScaleTo(GlowScale, GlowSeconds, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
        lightTrans.Spin(Vector3.Zero, new(0, 0, 360), LightTurnSeconds).SetLoops(Tween.Forever);
    }

    void StopDecorations()
    {
        glowTrans.KillTweens();
        lightTrans.KillTweens();
    }
}
