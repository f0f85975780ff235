namespace Muster.Shop;

/// <summary>A fairground wheel with running lights and a flapping pointer. The slot that it stops on lights up.</summary>
public sealed class LuckySpinWheel : PrizeWheel<LuckySpinRewardItemUI>
{
    /// <summary>Across the rim. The pointer sticks out another 40 at the top.</summary>
    public const float Diameter = 780;

    const float DiscRadius = 345;
    const float SlotDistance = 226;
    const float FlapDegrees = 26;

    public static readonly Color[] Cool = [Color.Hex(0x3F9BFF), Color.Hex(0x8A5CF5)];
    public static readonly Color[] Warm = [Color.Hex(0xF0504A), Color.Hex(0xA82C8E)];

    readonly Widget pointer;

    /// <param name="wedgeColors">Painted in turn, so their number should divide the number of slots.</param>
    public LuckySpinWheel(params Color[] wedgeColors) : base(DiscRadius, SlotDistance, wedgeColors)
    {
        Disc.Add(new Spokes(this));
        this.With(
            new Image("wheel/rim"),
            new Bulbs(this),
            new Image("wheel/hub"),
            pointer = new Widget { new Image("wheel/pointer").At(0, -20) }.At(0, DiscRadius + 44));
        SpinFinished += SetSelectedEffect;
    }

    /// <summary>Shows the prizes clockwise from the top, adding slots as needed.</summary>
    public void SetInfo(IReadOnlyList<LuckySpinItemInfo> itemList)
    {
        for (int i = 0; i < itemList.Count; i++)
            (i < Slots.Count ? Slots[i] : AddSlot(new LuckySpinRewardItemUI())).SetInfo(itemList[i]);
    }

    public void SetSelectedEffect(int rewardIndex) => Slots[rewardIndex].SetSelected();

    protected override void Update()
    {
        if (!IsSpinning)
            return;

        // Each spoke pushes the pointer aside as it passes underneath.
        float nearSpoke = MathF.Abs(float.SinPi(Disc.LocalEulerAngles.Z * Slots.Count / 360));
        pointer.Rotated(FlapDegrees * MathF.Pow(nearSpoke, 8));
    }

    sealed class Spokes(LuckySpinWheel wheel) : Widget
    {
        const float Thickness = 7;

        protected override void Draw(in Brush brush)
        {
            var upright = new Quad(Rect.Around(new(0, DiscRadius / 2), new(Thickness, DiscRadius)));
            for (int i = 0; i < wheel.Slots.Count; i++)
                brush.Fill(upright.Transform(Matrix3x2.CreateRotation(float.Tau * (i + 0.5f) / wheel.Slots.Count)), Palette.Navy);
        }
    }

    sealed class Bulbs(LuckySpinWheel wheel) : Widget
    {
        const int Count = 16;
        const float Distance = 362;

        protected override void Draw(in Brush brush)
        {
            int lit = Glint.Phase(wheel.IsSpinning ? 0.24f : 1.2f) < 0.5f ? 0 : 1;
            for (int i = 0; i < Count; i++)
            {
                var (x, y) = float.SinCosPi(2f * i / Count);
                var place = new Vector2(x, y) * Distance;
                brush.Sprite("wheel/bulb", Rect.Around(place, new(30)), i % 2 == lit ? Color.White : ColorUtils.ColorOrange);
                if (i % 2 == lit)
                    brush.Sprite("ui/glow", Rect.Around(place, new(76)), Color.White);
            }
        }
    }
}
