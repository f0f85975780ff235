namespace Muster.Engine;

/// <summary>
/// Add it to a widget, and a band of light sweeps over that widget's sprites and those under it. It plays whenever it is switched
/// on, through <see cref="Node.Enabled"/> or <see cref="Node.Active"/>.
/// </summary>
public sealed class Shine : Node
{
    /// <summary>Half the band's width, as a share of the widget's shorter side.</summary>
    const float Reach = 0.35f;

    Widget? lit;
    double? startedAt;

    public float Duration { get; set; } = 0.8f;

    public bool Loop { get; set; } = true;

    public float LoopDelay { get; set; } = 1;

    /// <summary>The band's slant in degrees; at 0 it is upright.</summary>
    public float Angle { get; set; } = 45;

    public float Brightness { get; set; } = 0.5f;

    public bool IsPlaying => startedAt is { } start && (Loop || World.Time.UnscaledElapsed - start < Duration);

    public void Play() => startedAt = World.Time.UnscaledElapsed;

    public void Stop() => startedAt = null;

    internal ShineBand BandAcross(Rect area)
    {
        if (startedAt is not { } start || area.IsEmpty)
            return default;

        double elapsed = World.Time.UnscaledElapsed - start;
        float progress = (float)(Loop ? elapsed % (Duration + LoopDelay) : elapsed) / Duration;
        if (progress >= 1)
            return default;

        var (sin, cos) = float.SinCos(float.DegreesToRadians(Angle));
        var slope = new Vector2(cos, -sin) / (Reach * Math.Min(area.Size.X, area.Size.Y));
        float toEdge = Vector2.Dot(Vector2.Abs(slope), area.Size / 2) + 1;
        return new(slope, Vector2.Dot(area.Center, slope) + float.Lerp(-toEdge, toEdge, progress), Brightness);
    }

    protected override void OnEnable()
    {
        lit = FindInParents<Widget>();
        lit?.Shine = this;
        Play();
    }

    protected override void OnDisable()
    {
        lit?.Shine = null;
        Stop();
    }
}
