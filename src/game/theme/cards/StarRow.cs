namespace Muster.Theme;

/// <summary>
/// Any number of stars, five to a line so that they can be counted at a glance. They shrink to keep within a width.
/// </summary>
public sealed class StarRow(float maxWidth, float starSize = 68) : Grid(PerLine, gap: 0, rowGap: -8)
{
    public const int PerLine = 5;

    const float CrowdedScale = 0.68f;

    readonly List<Image> stars = [];

    /// <summary>Every star made so far; the first <see cref="Count"/> of them show.</summary>
    public IReadOnlyList<Image> Stars => stars;

    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            while (stars.Count < field)
                stars.Add(Add(new Image(Icons.Star)));

            float size = Math.Min(field > PerLine ? starSize * CrowdedScale : starSize, maxWidth / Math.Clamp(field, 1, PerLine));
            for (int i = 0; i < stars.Count; i++)
                stars[i].Sized(size).Active = i < field;
        }
    }
}
