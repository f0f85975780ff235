namespace Muster.Engine;

/// <summary>
/// A sprite, at its natural size unless sized. One with a nine-slice border stretches without distortion and, left unsized, wraps
/// its children. Any other keeps its proportions inside the size it is given, unless it is stretched over its parent.
/// </summary>
public partial class Image : Graphic
{
    SpriteInfo? info;

    public Image(string? sprite = null) => Sprite = sprite;

    /// <summary>"folder/name" under assets/sprites, or "portrait/model". Null or empty draws nothing.</summary>
    public string? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;

            Relayout(ref info, string.IsNullOrEmpty(value) ? null : SpriteInfo.Of(value));
            field = value;
        }
    }

    /// <summary>Off, a plain sprite is distorted to fill the rectangle.</summary>
    public bool KeepAspect { get; set; } = true;

    public FillMethod Fill { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected override float Measure(Axis axis)
    {
        if (info == null)
            return base.Measure(axis);
        if (info.IsSliced)
            return base.Measure(axis) is > 0 and var wrapped ? wrapped : info.Size[(int)axis];

        var other = axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        return info.Size[(int)axis] * (Rule(other).IsFixed ? Rule(other).Amount / info.Size[(int)other] : 1);
    }

    protected internal override void Draw(in Brush brush)
    {
        var area = Rect;
        if (info == null || Sprite == null || area.IsEmpty)
            return;

        if (KeepAspect && !info.IsSliced && !WidthRule.IsStretched && !HeightRule.IsStretched)
            area = Rect.Around(area.Center, info.Size * Math.Min(Width / info.Size.X, Height / info.Size.Y));

        if (Fill == FillMethod.Radial)
            DrawSector(brush, Sprite, area);
        else
            DrawSlices(brush, Sprite, info, area);
    }
}

/// <summary>The way an image grows with its <see cref="Image.FillAmount"/>.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
