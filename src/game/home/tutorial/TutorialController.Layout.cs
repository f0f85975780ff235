namespace Muster.Home;

public sealed partial class TutorialController
{
    const float FocusOverBanner = 150;
    const float FocusWithoutBanner = 25;
    const float PointerSeconds = 0.35f;

    readonly GuideMask guildMask;
    readonly GuideBubble textBubble;
    readonly Widget arrowTrans;

    /// <summary>The treasure, the soldier button, the dial over Fight, and the slot button.</summary>
    readonly Widget tut1Trans, tut2Trans, tut3Trans, tut4Trans;

    readonly Widget armyPanelFocus = new();

    public TutorialController()
    {
        var arrow = new Image("tutorial/arrow").At(Anchor.Bottom);
        Hand = new GuideHand().Inactive();
        this.With(
            tut1Trans = new FocusArea(TreasureArea),
            tut2Trans = BuyButtonFocus(-MainUIPanel.BuyButtonOffset),
            tut3Trans = new FocusArea(() => HomePanel.FightButton.Bounds.Union(HomePanel.LuckyBar.Bounds)),
            tut4Trans = BuyButtonFocus(MainUIPanel.BuyButtonOffset),
            armyPanelFocus,
            guildMask = new GuideMask(),
            Merge = new MergeLesson(Hand),
            textBubble = new GuideBubble().Inactive(),
            arrowTrans = new Widget().Sized(0).Inactive().With(arrow),
            Hand);
        arrow.LocalMoveTo(new(0, 30, 0), PointerSeconds, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
    }

    public GuideHand Hand { get; }

    public MergeLesson Merge { get; }

    // The lessons are written first thing: the home panel reports its first layout as it starts.
    protected override void Awake() => WriteLessons();

    protected override void Start()
    {
        float y = Remote.isShowBanner ? FocusOverBanner : FocusWithoutBanner;
        tut2Trans.AnchoredPosition = tut2Trans.AnchoredPosition with { Y = y };
        tut4Trans.AnchoredPosition = tut4Trans.AnchoredPosition with { Y = y };
        guildMask.Init();
    }

    static Widget BuyButtonFocus(float x) => new Widget().Sized(BuyButton.ButtonWidth - 8, 170).At(Anchor.Bottom, x, 0);

    static Rect TreasureArea() =>
        Rect.Around(Camera.Main.WorldToScreenPoint(MapController.Instance.TreasureTarget.Position), new(200, 230));
}
