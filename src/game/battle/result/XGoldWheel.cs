/*
 * Runs two wheels in turn over the same segments and weights. InitOnShown shows the free wheel,
 * filled for the given gold; SpinFree draws a segment, and its gold is reported once the wheel has
 * stopped. SetVideoWheelInfo must come before SpinVideo, since the video wheel's list starts out
 * empty, and ShowVideoWheel swaps that wheel into view. Each list matches what its own wheel was
 * last filled with, so a result is looked up only there.
 */
namespace Muster.Battle;

/// <summary>The multiplier wheels: a free one and then one for a video, each adding a share of the gold so far.</summary>
public sealed class XGoldWheel : Widget
{
    const int StartSegment = 2;
    const float WheelScale = 0.88f;
    const float TabletScale = 0.7f;

    readonly UIElement freeWheelUI;
    readonly UIElement videoWheelUI;
    readonly LuckySpinWheel freeWheel = new(LuckySpinWheel.Cool);
    readonly LuckySpinWheel videoWheel = new(LuckySpinWheel.Warm);
    readonly WeightedRandomizer<int> rewardRandomizer = new();
    List<LuckySpinItemInfo> freeWheelGoldList = [];
    List<LuckySpinItemInfo> videoWheelGoldList = [];

    public XGoldWheel()
    {
        Size = new Vector2(LuckySpinWheel.Diameter * WheelScale) + new Vector2(0, 50);
        freeWheelUI = Add(new UIElement { freeWheel.Scaled(WheelScale).At(0, -22).Entering(Transitions.Spring) });
        videoWheelUI = Add(new UIElement { videoWheel.Scaled(WheelScale).At(0, -22).Entering(Transitions.Spring) });
        freeWheel.SpinFinished += OnFreeSpinFinished;
        videoWheel.SpinFinished += OnVideoSpinFinished;
    }

    public event Action? OnFreeSpinStart;

    public event Action? OnVideoSpinStart;

    /// <summary>Reports the gold won.</summary>
    public event Action<int>? OnFreeSpinStop;

    /// <inheritdoc cref="OnFreeSpinStop"/>
    public event Action<int>? OnVideoSpinStop;

    /// <summary>True while the free spin is due.</summary>
    public bool IsFreeSpin { get; private set; }

    public bool IsSpinning => freeWheel.IsSpinning || videoWheel.IsSpinning;

    static List<LuckySpinItemData> ItemList => Game.XGoldWheelData.itemList;

    public void InitOnShown(int gold)
    {
        IsFreeSpin = true;
        freeWheelUI.Show(instant: true);
        videoWheelUI.Hide(instant: true);
        SetFreeWheelInfo(gold);
    }

    public void SetFreeWheelInfo(int baseGold) => freeWheelGoldList = Fill(freeWheel, baseGold);

    public void SetVideoWheelInfo(int baseGold) => videoWheelGoldList = Fill(videoWheel, baseGold);

    public void SpinFree()
    {
        freeWheel.StartSpinning(rewardRandomizer.GetRandom());
        OnFreeSpinStart?.Invoke();
    }

    /// <summary>Returns the gold that the wheel is going to stop on.</summary>
    public int SpinVideo()
    {
        // The draw settles the result before the wheel turns, so the caller knows the gold at
        // once. OnVideoSpinStop later reports the same amount, as long as the wheel is not
        // refilled in between.
        int segment = rewardRandomizer.GetRandom();
        videoWheel.StartSpinning(segment);
        OnVideoSpinStart?.Invoke();
        return GoldOf(videoWheelGoldList[segment]);
    }

    public void ShowVideoWheel()
    {
        freeWheelUI.Hide();
        videoWheelUI.Show();
    }

    protected override void Start()
    {
        SetPosForTablet();
        // The index itself is the drawn value, so a draw is directly a position in the lists that
        // Fill makes in the same order. Until this has run there are no weights to draw from.
        foreach (var (index, segment) in ItemList.Index())
            rewardRandomizer.AddOrUpdateValue(index, segment.rate);
    }

    static int GoldOf(LuckySpinItemInfo segment) => Saturating.ToInt(segment.value);

    static List<LuckySpinItemInfo> Fill(LuckySpinWheel wheel, int baseGold)
    {
        // With 200 gold, a segment whose count is 2 is worth 400: the addition alone, not the new
        // total.
        var segments = ItemList.ConvertAll(segment =>
            new LuckySpinItemInfo(segment.Type, Saturating.ToULong(segment.count * baseGold), segment.count, segment.icon));
        wheel.SetInfo(segments);
        wheel.SetStartPos(StartSegment);
        return segments;
    }

    void SetPosForTablet()
    {
        if (DeviceUtils.GetDeviceType() == DeviceType.Tablet)
            this.Scaled(TabletScale);
    }

    void OnFreeSpinFinished(int result)
    {
        // Cleared before the event, so that its handlers already see the free spin as spent.
        IsFreeSpin = false;
        OnFreeSpinStop?.Invoke(GoldOf(freeWheelGoldList[result]));
    }

    void OnVideoSpinFinished(int result) => OnVideoSpinStop?.Invoke(GoldOf(videoWheelGoldList[result]));
}
