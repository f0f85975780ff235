namespace Muster.Battle;

/// <summary>The multiplier bar: a strip of tiles that rolls to the left and stops with the drawn one in the middle.</summary>
public sealed partial class XGoldBonus : Widget
{
    const float Overshoot = 10;

    readonly XGoldSpinStartEvent startSpinEvent = new();
    WeightedRandomizer<XGoldType>? xGoldRandomizer;

    /// <summary>A roll has been asked for; the strip starts to move half a second later.</summary>
    public event Action? OnStartSpin;

    /// <summary>Reports the multiplier: 1, 2 or 3.</summary>
    public event Action<int>? OnStopSpin;

    public int X1GoldPercent { get; set; } = 60;
    public int X2GoldPercent { get; set; } = 30;
    public int X3GoldPercent { get; set; } = 10;

    /// <summary>The last draw.</summary>
    public XGoldType XGoldType { get; private set; }

    /// <summary>True while the strip moves.</summary>
    public bool IsSpinStart { get; private set; }

    // The strip's last three tiles are the ones it stops on: right, middle and left.
    XGoldItem XGoldItem1 => xgoldItemList[^1];
    XGoldItem XGoldItem2 => xgoldItemList[^2];
    XGoldItem XGoldItem3 => xgoldItemList[^3];

    /// <summary>Draws a multiplier and rolls to it. The weights of the first roll hold for the whole run.</summary>
    public void SpinStart()
    {
        SpinStop();
        XGoldType = (xGoldRandomizer ?? Init()).GetRandom();
        Log.Info($"<color=cyan>=>{XGoldType}</color>");

        var (right, left) = XGoldType switch
        {
            XGoldType.X1 => (XGoldType.X2, XGoldType.X3),
            XGoldType.X2 => (XGoldType.X1, XGoldType.X3),
            _ => (XGoldType.X2, XGoldType.X1),
        };
        if (Rng.Range(0, 2) == 1)
            (right, left) = (left, right);

        Mark(XGoldItem1, right);
        Mark(XGoldItem2, XGoldType);
        Mark(XGoldItem3, left);
        OnStartSpin?.Invoke();
        StartRoutine(IeStartSpin());
    }

    /// <summary>Halts the strip, or calls off a roll that is about to start, without a result.</summary>
    public void SpinStop()
    {
        StopAllRoutines();
        SetRolling(false);
    }

    protected override void Update()
    {
        // Looks a frame ahead, since the tiles move after this, and the end of the strip must never come into view.
        if (!IsSpinStart || XGoldItem2.AnchoredPosition.X - XGoldItem.Speed * Time.DeltaTime > -Overshoot)
            return;

        SetRolling(false);
        LayOutAround(xgoldItemList.Count - 2);
        XGoldItem2.Scaled(1.25f).ScaleTo(1, 0.4f, Ease.OutBack);
        OnStopSpin?.Invoke(Multiplier(XGoldType));
    }

    static int Multiplier(XGoldType type) => (int)type + 1;

    static void Mark(XGoldItem tile, XGoldType type) => tile.SetInfo(type, $"x{Multiplier(type)}");

    WeightedRandomizer<XGoldType> Init()
    {
        xGoldRandomizer = new WeightedRandomizer<XGoldType>();
        xGoldRandomizer.AddOrUpdateValue(XGoldType.X1, X1GoldPercent);
        xGoldRandomizer.AddOrUpdateValue(XGoldType.X2, X2GoldPercent);
        xGoldRandomizer.AddOrUpdateValue(XGoldType.X3, X3GoldPercent);
        return xGoldRandomizer;
    }

    IEnumerator<Wait> IeStartSpin()
    {
        yield return WaitUtils.Wait0p5Sec;
        SetRolling(true);
        EventManager.Instance.Raise(startSpinEvent);
    }

    void SetRolling(bool isRolling)
    {
        IsSpinStart = isRolling;
        foreach (var tile in xgoldItemList)
            tile.IsSpinning = isRolling;
    }
}
