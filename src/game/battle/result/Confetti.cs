namespace Muster.Battle;

/// <summary>Scraps of paper that flutter down over its area and fade at its foot, from the moment it is switched on.</summary>
public sealed class Confetti : Widget
{
    const int Count = 70;
    const float Sway = 40;
    const float FadeShare = 0.25f;

    static readonly Vector2 ScrapSize = new(30, 18);
    static readonly Color[] Colors = [Palette.Gold, Palette.Good, Palette.Bad, Palette.Gem, Color.White];

    readonly (float Across, float Delay, float FallSeconds)[] scraps = new (float, float, float)[Count];
    double startedAt;

    public Confetti()
    {
        // Its own generator, so that an ornament never changes what the game draws next.
        var random = new RandomGenerator(seed: Count);
        for (int i = 0; i < Count; i++)
            scraps[i] = (random.Value - 0.5f, random.Range(0f, 1.6f), random.Range(1.5f, 2.6f));
    }

    protected override void OnEnable() => startedAt = Time.UnscaledElapsed;

    protected override void Draw(in Brush brush)
    {
        for (int i = 0; i < Count; i++)
        {
            float age = (float)(Time.UnscaledElapsed - startedAt) - scraps[i].Delay;
            float fallen = age / scraps[i].FallSeconds;
            if (fallen is < 0 or > 1)
                continue;

            var place = new Vector2(scraps[i].Across * Width + Sway * MathF.Sin(3 * age + i), (0.5f - fallen) * Height);
            var size = ScrapSize with { Y = ScrapSize.Y * MathF.Abs(MathF.Cos(7 * age + i)) };
            var color = Colors[i % Colors.Length].WithAlpha(Math.Min(1, (1 - fallen) / FadeShare));
            brush.Sprite("ui/solid", Rect.Around(place, size), color, 200 * age + 40 * i);
        }
    }
}
