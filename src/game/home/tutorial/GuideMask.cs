/*
 * Draws a dimming sheet with a rounded hole over a target widget and decides which touches it
 * catches. Play sets the target, Refresh recomputes the hole from the target's current bounds on
 * every update, and Draw fills the area around it. Init registers the mask in the current world's
 * state, where Self finds it.
 */
namespace Muster.Home;

/// <summary>Dims the screen and catches every touch, except in a hole that closes in on a target and then follows it.</summary>
public sealed class GuideMask : Graphic
{
    const float Margin = 12;
    const float CornerRadius = 32;
    const int CornerSegments = 5;
    const float OpeningSeconds = 0.4f;
    const float OpeningReach = 260;

    /// <summary>The hole as it is drawn.</summary>
    readonly Widget _targetArea;
    Widget? _target;
    double openedAt;

    public GuideMask()
    {
        this.Stretch().Tinted(Color.Hex(0x0E1230).WithAlpha(0.62f));
        _targetArea = Add(new Widget { new Halo().Stretch(-26) }.Inactive());
    }

    /// <summary>The mask that was initialised last.</summary>
    public static GuideMask? Self => World.Current.State<Latest>().Mask;

    public void Init() => World.State<Latest>().Mask = this;

    /// <param name="target">Null dims everything.</param>
    public void Play(Widget? target)
    {
        Active = true;
        // Only a change of target restarts the closing-in; playing the same one again leaves the
        // hole as it is.
        if (target != _target)
            openedAt = Time.UnscaledElapsed;
        _target = target;
        Refresh();
    }

    public void Close() => Active = false;

    protected override void Update() => Refresh();

    /// <summary>
    /// Judged by the target's own bounds, not by the wider hole, so touches on the margin are
    /// caught. Without an active target every touch is.
    /// </summary>
    protected override bool Catches(Vector2 local) =>
        !(_target is { ActiveInHierarchy: true } && LocalBoundsOf(_target).Contains(local));

    protected override void Draw(in Brush brush)
    {
        // Without a target the hole is the default rectangle, so the first two fills meet at y = 0
        // and nothing is left to draw.
        var (all, hole) = (Rect, _targetArea.Active ? LocalBoundsOf(_targetArea) : default);
        brush.Fill(new Rect(all.Min.X, all.Min.Y, all.Max.X, hole.Min.Y), Color);
        brush.Fill(new Rect(all.Min.X, hole.Max.Y, all.Max.X, all.Max.Y), Color);
        if (hole.IsEmpty)
            return;

        brush.Fill(new Rect(all.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y), Color);
        brush.Fill(new Rect(hole.Max.X, hole.Min.Y, all.Max.X, hole.Max.Y), Color);
        foreach (var side in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)])
            RoundCorner(brush, hole.Center + side * hole.Size / 2, side * CornerRadius);
    }

    /// <summary>
    /// Fills the gap between the square corner and its arc with a fan of triangles. The radius
    /// carries the corner's signs: for (32, 32) the arc runs from 32 below the corner to 32 left of
    /// it.
    /// </summary>
    void RoundCorner(in Brush brush, Vector2 corner, Vector2 radius)
    {
        for (int i = 0; i < CornerSegments; i++)
            brush.Triangle(corner, OnArc(i), OnArc(i + 1), Color);

        Vector2 OnArc(int i)
        {
            var (sin, cos) = float.SinCosPi(0.5f * i / CornerSegments);
            return corner - radius + radius * new Vector2(cos, sin);
        }
    }

    void Refresh()
    {
        _targetArea.Active = _target is { ActiveInHierarchy: true };
        if (_target is null || !IsShown)
            return;

        // The border around the target shrinks from 12 + 260 = 272 to 12 in 0.4 seconds. Unscaled
        // time keeps this pace when the game is slowed.
        float opened = Ease.OutCubic.Apply((float)(Time.UnscaledElapsed - openedAt) / OpeningSeconds);
        var hole = _target.Bounds.Grow(Margin + OpeningReach * (1 - opened));
        _targetArea.Size = hole.Size;
        _targetArea.CenterOn(hole.Center);
    }

    sealed class Latest
    {
        public GuideMask? Mask { get; set; }
    }
}
