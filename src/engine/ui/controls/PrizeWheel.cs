namespace Muster.Engine;

/// <summary>
/// A disc of slot views, clockwise from the top, that spins and stops with a chosen one at the top. Children added to the wheel
/// itself, such as a rim, a hub and a pointer, stand still in front of it.
/// </summary>
public class PrizeWheel<TSlot> : Widget where TSlot : Widget
{
    const int FullTurns = 5;

    readonly List<TSlot> slots = [];
    readonly float slotDistance;
    Tween? spin;
    float angle;

    /// <param name="radius">Of the disc.</param>
    /// <param name="slotDistance">From the hub to the middle of a slot view.</param>
    /// <param name="wedgeColors">Painted in turn behind the slots; none leaves the disc's look to a picture.</param>
    public PrizeWheel(float radius, float slotDistance, params Color[] wedgeColors)
    {
        this.slotDistance = slotDistance;
        Size = new(2 * radius);
        Disc = Add(new Wedges(slots, wedgeColors).Stretch());
    }

    /// <summary>Reports the index of the slot it stopped on.</summary>
    public event Action<int>? SpinFinished;

    /// <summary>What turns: the parent of the slot views.</summary>
    public Widget Disc { get; }

    public IReadOnlyList<TSlot> Slots => slots;

    public float SpinSeconds { get; set; } = 4;

    public bool IsSpinning => spin is { IsActive: true };

    float SlotAngle => 360f / Math.Max(1, slots.Count);

    /// <summary>Adds a view after the last and shares the disc out again.</summary>
    public TSlot AddSlot(TSlot view)
    {
        slots.Add(Disc.Add(view));
        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].AnchoredPosition = Direction(i * SlotAngle) * slotDistance;
            slots[i].Rotated(-i * SlotAngle);
        }
        return view;
    }

    /// <summary>Puts a slot at the top at once. A spin under way is given up and reports nothing.</summary>
    public void SetStartPos(int startPos)
    {
        spin?.Kill();
        TurnTo(startPos * SlotAngle);
    }

    /// <summary>Spins clockwise and stops on a slot. A call during a spin is ignored.</summary>
    public void StartSpinning(int forceReward)
    {
        if (IsSpinning)
            return;

        float from = angle % 360;
        float to = forceReward * SlotAngle - 360 * (FullTurns + 1);
        spin = Tween.Number(from, to, SpinSeconds, TurnTo, Ease.OutCubic, this)
            .OnComplete(() => SpinFinished?.Invoke(forceReward));
    }

    static Vector2 Direction(float degreesFromTop)
    {
        var (x, y) = float.SinCosPi(degreesFromTop / 180);
        return new(x, y);
    }

    void TurnTo(float degrees)
    {
        angle = degrees;
        Disc.Rotated(degrees);
    }

    sealed class Wedges(List<TSlot> slots, Color[] colors) : Widget
    {
        const int StepsPerWedge = 12;

        protected internal override void Draw(in Brush brush)
        {
            int steps = colors.Length == 0 ? 0 : slots.Count * StepsPerWedge;
            for (int step = 0; step < steps; step++)
                brush.Triangle(Vector2.Zero, Rim(step), Rim(step + 1), colors[step / StepsPerWedge % colors.Length]);

            Vector2 Rim(int step) => Direction((step - StepsPerWedge / 2) * 360f / steps) * Width / 2;
        }
    }
}
