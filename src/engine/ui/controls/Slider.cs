namespace Muster.Engine;

/// <summary>
/// A bar that shows a value from 0 to 1. Its fill is resized rather than cut, so a sliced one keeps its round end.
/// </summary>
public class Slider : Image
{
    readonly float inset;

    /// <param name="track">The sprite behind, or null for none.</param>
    /// <param name="fill">The sprite that grows from the left.</param>
    /// <param name="inset">The margin between the two.</param>
    public Slider(string? track, string fill, float inset = 6) : base(track)
    {
        this.inset = inset;
        KeepAspect = false;
        FillImage = Add(new FillBar(this, fill).StretchY(inset).At(Anchor.Left, inset));
        Handle = FillImage.Add(new Widget().Sized(0).At(Anchor.Right));
    }

    public Image FillImage { get; }

    /// <summary>A point at the end of the fill, for a marker to ride on.</summary>
    public Widget Handle { get; }

    /// <summary>Anything outside 0 to 1 is clamped, and the NaN of 0 / 0 reads as 0.</summary>
    public float Value { get; set => Relayout(ref field, value > 0 ? Math.Min(value, 1) : 0); }

    public Tween ValueTo(float value, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(this, () => Value, step => Value = step, value, float.Lerp, seconds, ease);

    protected override float Measure(Axis axis) => axis == Axis.Horizontal ? 400 : 40;

    sealed class FillBar(Slider slider, string sprite) : Image(sprite)
    {
        protected override float Measure(Axis axis) => slider.Value * Math.Max(0, slider.Width - 2 * slider.inset);
    }
}
