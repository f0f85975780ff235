namespace Muster.Engine;

/// <summary>Short, chaining ways to place a widget in a layout tree. x runs right and y runs up.</summary>
public static class Placement
{
    /// <summary>Offsets it from the middle of its parent, or from its place in a row, column or grid.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Widget
    {
        widget.AnchoredPosition = new(x, y);
        return widget;
    }

    /// <summary>
    /// Puts its own corner or edge on the same one of its parent: <c>At(Anchor.TopLeft, 20, -20)</c> leaves margins of 20. With
    /// <paramref name="origin"/> another of its points goes there. In a row, column or grid it then takes no place.
    /// </summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0, Anchor? origin = null) where T : Widget
    {
        widget.AnchoredTo = anchor;
        widget.Origin = origin ?? anchor;
        return widget.At(x, y);
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Widget => widget.Wide(width).Tall(height);

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Sets the width alone: a label wraps to it and a picture keeps its proportions.</summary>
    public static T Wide<T>(this T widget, float width) where T : Widget
    {
        widget.Width = width;
        return widget;
    }

    public static T Tall<T>(this T widget, float height) where T : Widget
    {
        widget.Height = height;
        return widget;
    }

    /// <summary>Fills the parent, less a margin all round. In a row, column or grid this makes a background.</summary>
    public static T Stretch<T>(this T widget, float margin = 0) where T : Widget => widget.StretchX(margin).StretchY(margin);

    public static T Stretch<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.StretchX((left + right) / 2).StretchY((top + bottom) / 2).At((left - right) / 2, (bottom - top) / 2);

    public static T StretchX<T>(this T widget, float margin = 0) where T : Widget
    {
        widget.WidthRule = Extent.Stretched(2 * margin);
        return widget;
    }

    public static T StretchY<T>(this T widget, float margin = 0) where T : Widget
    {
        widget.HeightRule = Extent.Stretched(2 * margin);
        return widget;
    }

    public static T Padded<T>(this T widget, float x, float? y = null) where T : Widget
    {
        widget.Padding = new(x, y ?? x);
        return widget;
    }

    public static T Aligned<T>(this T widget, Anchor align) where T : Widget
    {
        widget.Align = align;
        return widget;
    }

    public static T Pivoted<T>(this T widget, Anchor pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Scales it with all it holds; its place in a row, column or grid shrinks or grows to match.</summary>
    public static T Scaled<T>(this T widget, float scale) where T : Widget
    {
        widget.LocalScale = new(scale, scale, 1);
        widget.RestingScale = scale;
        return widget;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Rotated<T>(this T widget, float degrees) where T : Widget
    {
        widget.LocalEulerAngles = new(0, 0, degrees);
        return widget;
    }
}
