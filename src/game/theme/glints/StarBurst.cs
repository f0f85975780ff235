/*
 * Draws a one-shot ring of stars worked out from the time since Play was last called, so the start
 * time is the only state that changes. Calling Play again restarts the burst.
 */
namespace Muster.Theme;

/// <summary>Stars that fly outwards once, for a level gained. It takes no room.</summary>
public sealed class StarBurst : Glint
{
    const float Seconds = 1.1f;
    const int StarCount = 18;
    const float StarSize = 120;

    readonly float radius;
    /// <summary>
    /// Minus infinity makes Progress infinite, so nothing is drawn before the first Play.
    /// </summary>
    double startedAt = double.NegativeInfinity;

    public StarBurst(float radius)
    {
        this.radius = radius;
        FloatOverParent();
    }

    public bool IsPlaying => Progress < 1;

    float Progress => (float)((Time.UnscaledElapsed - startedAt) / Seconds);

    public void Play() => startedAt = Time.UnscaledElapsed;

    protected override void Draw(in Brush brush)
    {
        if (!IsPlaying)
            return;

        float left = 1 - Progress;
        // Fast at first, then slowing: halfway through, left is 0.5 and the reach is already 0.875
        // of the radius.
        float reach = radius * (1 - left * left * left);
        float size = StarSize * Math.Min(1, 2 * left);
        for (int i = 0; i < StarCount; i++)
        {
            // Three rings, so that the burst has depth.
            float ring = 1 - 0.17f * (i % 3);
            var (sin, cos) = float.SinCosPi(2f * i / StarCount);
            var area = Rect.Around(new Vector2(cos, sin) * reach * ring, new(size * ring));
            brush.Sprite(Icons.Star, area, Color, 40 * i + 200 * left);
        }
    }
}
