namespace Muster.Engine;

public sealed partial class Canvas
{
    /// <summary>
    /// How far a badge or glow may stick out of a list's row and still be drawn when the row itself is out of view.
    /// </summary>
    const float Overhang = 150;

    /// <summary>Draws everything that shows, without allocating.</summary>
    public void Paint(ICanvasPainter painter)
    {
        foreach (var layer in layers)
            Paint(layer, new Brush(painter, Area));
    }

    static void Paint(Widget widget, Brush brush)
    {
        if (!widget.IsOnScreen || widget.Alpha <= 0)
            return;

        widget.Restyle(ref brush);
        if (widget.Transition is { } transition && brush.PanelProgress < 1)
            brush.Apply(transition(brush.PanelProgress), widget);
        brush.Tint = brush.Tint.WithAlpha(brush.Tint.A * widget.Alpha);
        brush.MoveTo(widget);
        if (widget.Parent is Layout list && list.Places(widget) && !brush.Shows(widget.Rect.Grow(Overhang)))
            return;

        if (widget.Shine is { } shine)
            brush.Shine = shine.BandAcross(brush.OnCanvas(widget.Rect));
        if (widget.Enabled)
            widget.Draw(brush);

        var outerClip = brush.Clip;
        if (widget.Clips)
            brush.ClipTo(outerClip.Intersect(brush.OnCanvas(widget.Rect)));
        if (!brush.Clip.IsEmpty)
            PaintChildren(widget, brush);
        if (widget.Clips)
            brush.ClipTo(outerClip);
    }

    static void PaintChildren(Node parent, in Brush brush)
    {
        foreach (var child in parent.Children)
        {
            if (!BelongsToParentsLayer(child))
                continue;

            if (child is Widget widget)
                Paint(widget, brush);
            else
                PaintChildren(child, brush);
        }
    }
}
