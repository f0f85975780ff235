namespace Muster.Engine;

// Layout is pulled, not pushed: any change moves the canvas's version on, and a size or place is worked out again when it is
// next asked for. So it is always right, even in the frame of a change, and costs nothing for what nobody looks at.
public partial class Widget
{
    readonly Canvas canvas = Canvas.Current;
    Vector2 size = Vector2.Zero;
    int widthVersion;
    int heightVersion;
    int placeVersion;

    /// <summary>
    /// The point of the parent it hangs from. Null is the middle or, in a row, column or grid, the next free place.
    /// </summary>
    public Anchor? AnchoredTo { get; set => Relayout(ref field, value); }

    /// <summary>Its own point that lies on the anchor; null is the pivot.</summary>
    public Anchor? Origin { get; set => Relayout(ref field, value); }

    /// <summary>The point it scales and turns about.</summary>
    public Anchor Pivot { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>Where the text of a label or the children of a row, column or grid sit when there is room to spare.</summary>
    public Anchor Align { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>The room kept on each side of its children when it is sized to them or lines them up.</summary>
    public Vector2 Padding { get; set => Relayout(ref field, value); }

    public Extent WidthRule { get; set => Relayout(ref field, value); }

    public Extent HeightRule { get; set => Relayout(ref field, value); }

    public float Width
    {
        get => Length(Axis.Horizontal);
        set => WidthRule = Extent.Fixed(value);
    }

    public float Height
    {
        get => Length(Axis.Vertical);
        set => HeightRule = Extent.Fixed(value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The offset from the anchor, or from its place in a row, column or grid.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new(value, 0);
    }

    /// <summary>Its rectangle in its own space, where the pivot is at zero.</summary>
    public Rect Rect => new(-Pivot.Share * Size, (Vector2.One - Pivot.Share) * Size);

    /// <summary>The scale that layouts allow for. Animating <see cref="Node.LocalScale"/> moves no neighbour.</summary>
    internal float RestingScale { get; set => Relayout(ref field, value); } = 1;

    /// <summary>The middle of the place that its row, column or grid gave it.</summary>
    internal Vector2 Slot { get; set; }

    internal Extent Rule(Axis axis) => axis == Axis.Horizontal ? WidthRule : HeightRule;

    /// <summary>The room it takes up in its parent.</summary>
    internal float Footprint(Axis axis) => Length(axis) * RestingScale;

    internal float Length(Axis axis)
    {
        if (IsStale(ref axis == Axis.Horizontal ? ref widthVersion : ref heightVersion))
        {
            var rule = Rule(axis);
            size[(int)axis] = rule.IsFixed ? rule.Amount
                : rule.IsStretched ? Math.Max(0, RoomInParent(axis) - rule.Amount)
                : Measure(axis);
        }
        return size[(int)axis];
    }

    /// <summary>The length its content asks for: by default that of its largest child, plus the padding.</summary>
    protected virtual float Measure(Axis axis)
    {
        float largest = 0;
        foreach (var child in Children)
        {
            if (child is Widget { Active: true } widget && !widget.Rule(axis).IsStretched)
                largest = Math.Max(largest, widget.Footprint(axis));
        }
        return largest + 2 * Padding[(int)axis];
    }

    protected override void OnChildrenChanged() => canvas.InvalidateLayout();

    /// <summary>Stores a value that sizes or places depend on.</summary>
    protected void Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        canvas.InvalidateLayout();
    }

    private protected override void OnParentChanged() => canvas.InvalidateLayout();

    private protected override void SettleLayout()
    {
        if (!IsStale(ref placeVersion))
            return;

        var parent = ParentWidget;
        parent?.SettleLayout();
        Vector2 point;
        var origin = Origin ?? Pivot;
        if (Parent is Layout layout && layout.Places(this))
            (point, origin) = (layout.SlotOf(this), Anchor.Center);
        else
            point = (parent?.Rect ?? canvas.Area).PointAt((AnchoredTo ?? Anchor.Center).Share);
        LayoutOffset = new(point + (Pivot.Share - origin.Share) * Size * RestingScale, 0);
    }

    /// <summary>True once for each change of the layout.</summary>
    private protected bool IsStale(ref int seenVersion)
    {
        bool stale = seenVersion != canvas.LayoutVersion;
        seenVersion = canvas.LayoutVersion;
        return stale;
    }

    float RoomInParent(Axis axis) => Parent is Layout layout && layout.Places(this)
        ? layout.Length(axis) - 2 * layout.Padding[(int)axis]
        : ParentWidget?.Length(axis) ?? canvas.Size[(int)axis];
}
