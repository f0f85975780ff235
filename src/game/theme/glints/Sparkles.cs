namespace Muster.Theme;

/// <summary>Stars that twinkle in turn, scattered over an area. It takes no room.</summary>
public sealed class Sparkles : Glint
{
    const float TwinkleSeconds = 1.8f;
    const float StaggerWidth = 900;

    readonly (Vector2 Place, float Size)[] stars;

    public Sparkles(float width, float height, int count = 6)
    {
        // Its own generator, so that an ornament never changes what the game draws next.
        var random = new RandomGenerator(seed: count);
        stars = new (Vector2, float)[count];
        for (int i = 0; i < count; i++)
            stars[i] = (new(width * (random.Value - 0.5f), height * (random.Value - 0.5f)), random.Range(44f, 84f));
        FloatOverParent();
    }

    protected override void Draw(in Brush brush)
    {
        // Neighbours on a shelf would otherwise all twinkle in step.
        float phase = Phase(TwinkleSeconds) + Center.X / StaggerWidth;
        for (int i = 0; i < stars.Length; i++)
        {
            float twinkle = float.SinPi(2 * (phase + (float)i / stars.Length));
            if (twinkle > 0)
                brush.Sprite("ui/sparkle", Rect.Around(stars[i].Place, new(stars[i].Size * twinkle)), Color);
        }
    }
}
