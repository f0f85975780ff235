using static Muster.Battle.DevWidgets;

namespace Muster.Battle;

/// <summary>The page of the cheat panel that sets the test components going.</summary>
public sealed class TestBench : Column
{
    const int CrowdSize = 50;
    const int WheelSlots = 6;

    // Only the model: a real soldier needs a wave to belong to.
    static readonly Template<Node> Walkman = new(static () => new Model("soldiers/walkman"));

    readonly SkipLevel skipLevel = new();
    readonly Test crowd = new(CrowdSize, Walkman) { Active = false };
    readonly TestArrow arrows = new(Templates.Projectiles[(int)ProjectileType.Arrow]) { Active = false, Position = new(0, 1, 4) };

    public TestBench(HackCanvas cheats) : base(DevWidgets.Gap)
    {
        var wheel = new PrizeWheel<Label>(radius: 240, slotDistance: 170, Palette.Navy, Palette.Royal);
        var spinner = new TestWheelSpin(wheel);
        var slots = Enumerable.Range(0, WheelSlots);
        foreach (int slot in slots)
            wheel.AddSlot(Texts.Title($"{slot}"));

        this.With(
            Section(
                "Components",
                Switch("Crowd on A", isOn: false, isOn => crowd.Active = isOn),
                Switch("Arrows", isOn: false, isOn => arrows.Active = isOn),
                Command("Strike enemies", () => skipLevel.StartRoutine(skipLevel.DelayDestoryEnemy())),
                Command("Log prices", () => LogPrices(cheats))),
            Section("Prize wheel", [.. slots.Select(slot => Command($"Spin to {slot}", () => spinner.Spin(slot)))]),
            wheel,
            spinner);
    }

    // These live in the world, and go on when the page is closed.
    protected override void Start() => World.Scenes.Persistent.Add([skipLevel, crowd, arrows]);

    static void LogPrices(HackCanvas cheats)
    {
        (cheats.buyArmyCount, cheats.a) = (Profile.BuyArmyCount + 1, (ulong)Profile.Gold);
        cheats.TestPrice();
    }
}
