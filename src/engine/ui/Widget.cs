namespace Muster.Engine;

/// <summary>
/// A rectangle of the interface, drawn when it is under a <see cref="CanvasLayer"/>. Unless placed otherwise it sits in the
/// middle of its parent and is as large as its content. <see cref="Node.LocalPosition"/> is its offset from the anchor and
/// <see cref="Node.Position"/> is its pivot on the canvas, from the bottom left corner, y up.
/// </summary>
public partial class Widget : Node
{
    /// <summary>The opacity of this widget and everything under it. It has no bearing on touches.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls at and under this widget do nothing, though they still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, touches pass through this widget and everything under it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether its own rectangle stops touches. Controls do; pictures and labels do not unless asked.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>Cuts everything under it off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>How it comes and goes with the <see cref="UIElement"/> it is in.</summary>
    public Transition? Transition { get; set; }

    /// <summary>Active and in no hidden panel.</summary>
    public bool IsShown => ActiveInHierarchy && AllUpwards(static widget => widget.IsOnScreen);

    /// <summary>Shown, and neither it nor anything above it refuses input.</summary>
    public bool IsInteractable => IsShown && AllUpwards(static widget => widget.TakesInput);

    /// <summary>False for a panel that is wholly hidden: nothing under it is drawn, laid out or touched.</summary>
    public virtual bool IsOnScreen => true;

    /// <summary>The middle of its rectangle on the canvas.</summary>
    public Vector2 Center => ToCanvas(Rect.Center);

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect Bounds => new Quad(Rect).Transform(LocalToCanvas).Bounds;

    internal Shine? Shine { get; set; }

    internal Widget? ParentWidget => Parent?.FindInParents<Widget>();

    private protected virtual bool TakesInput => Interactable;

    /// <summary>Seen from the front without perspective, so a turn about y narrows a card and then mirrors it.</summary>
    internal Matrix3x2 LocalToCanvas
    {
        get
        {
            ref readonly var matrix = ref LocalToWorld;
            return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, LocalToCanvas);

    /// <summary>A widget scaled to nothing gives NaN, which lies in no rectangle.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(LocalToCanvas, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    /// <summary>The box around another widget, in this one's own space.</summary>
    public Rect LocalBoundsOf(Widget other)
    {
        var bounds = other.Bounds;
        return new Quad(new Rect(ToLocal(bounds.Min), ToLocal(bounds.Max))).Bounds;
    }

    /// <summary>
    /// Moves it so that its middle lies on a point of the canvas, such as a world point seen through the camera.
    /// </summary>
    public void CenterOn(Vector2 canvasPoint) => Position += new Vector3(canvasPoint - Center, 0);

    /// <summary>Draws the widget itself in its own space, before its children. Override it for a custom shape.</summary>
    protected internal virtual void Draw(in Brush brush) { }

    /// <summary>Whether a touch at a point of its own space stops here. Override it for a shape with a hole.</summary>
    protected internal virtual bool Catches(Vector2 local) => BlocksTouches && Rect.Contains(local);

    /// <summary>Changes how it and its children look, without moving them for touches or tweens.</summary>
    internal virtual void Restyle(ref Brush brush) { }

    // A loop over the nodes rather than a search for each parent widget: the widgets of hidden panels ask on every frame.
    bool AllUpwards(Func<Widget, bool> holds)
    {
        for (var node = (Node?)this; node != null; node = node.Parent)
        {
            if (node is Widget widget && !holds(widget))
                return false;
        }

        return true;
    }
}
