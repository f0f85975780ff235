namespace Muster.Battle;

public sealed partial class GameOverUIPanel
{
    const float GapAroundBar = 40;
    const float GapAroundWheel = 16;

    /// <summary>The confetti is gone before it reaches the buttons.</summary>
    const float ConfettiDrop = 1150;

    readonly Column sheet;
    readonly ResultHeader header;
    readonly Image goldEffEndPoint;
    readonly Label goldTxt;
    readonly XGoldBonus xgoldBar;
    readonly XGoldWheel xgoldWheel;
    readonly MultiplierOffer barBtn1;
    readonly MultiplierOffer barBtn2;
    readonly TextButton nextBtn;
    readonly Label tipTxt;
    readonly Confetti winFx;

    public GameOverUIPanel()
    {
        InSeconds = 0.45f;
        Add(Frames.Dim());

        // The buttons come and go, so each has a place of its own and nothing shifts under the finger.
        Add(sheet = new Column
        {
            (header = new ResultHeader()),
            new Image("ui/well").Sized(640, 140).Entering(Transitions.Spring).With(
                goldEffEndPoint = new Image(Icons.GoldPile(3)).Sized(168).At(-240, 8),
                goldTxt = Texts.Hero().Within(440).At(70, 4)),
            (xgoldBar = new XGoldBonus().Entering(Transitions.Spring)),
            (xgoldWheel = new XGoldWheel().Entering(Transitions.Spring)),
            new Widget().Sized(900, 200).With(
                barBtn1 = new MultiplierOffer(GameOverPopupType.Button, WatchVideo),
                barBtn2 = new MultiplierOffer(GameOverPopupType.Text, WatchVideo)),
            new Widget().Sized(900, 112).With(nextBtn = Buttons.Plain("T_Next", Next)),
            new Row(gap: 20)
            {
                new Image("icons/info").Sized(64),
                (tipTxt = new Label("", 36) { MaxWidth = 800 }.Tinted(Palette.Muted)),
            }.Tall(96).Entering(Transitions.Slide(0, -200)),
        }.At(0, 30));
        Add(winFx = new Confetti().StretchX().Tall(ConfettiDrop).At(Anchor.Top));

        xgoldBar.OnStartSpin += OnBarStartSpin;
        xgoldBar.OnStopSpin += OnBarStopSpin;
        xgoldWheel.OnFreeSpinStart += OnWheelFreeStart;
        xgoldWheel.OnFreeSpinStop += OnWheelFreeStop;
        xgoldWheel.OnVideoSpinStart += OnWheelVideoStart;
        xgoldWheel.OnVideoSpinStop += OnWheelVideoStop;
    }

    /// <summary>The video button of the button layout.</summary>
    public TextButton WatchVideoGo => barBtn1.Button;

    /// <summary>The video button of the text layout.</summary>
    public TextButton WatchVideoGo2 => barBtn2.Button;

    /// <summary>The multiplier in use: the bar or the wheel.</summary>
    public Widget XGoldBonus => HasWheel ? xgoldWheel : xgoldBar;
}
