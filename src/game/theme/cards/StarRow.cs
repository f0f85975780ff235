namespace Muster.Theme;

/// <summary>Any number of stars in a line. They move closer together rather than pass the row's width.</summary>
public sealed class StarRow(float maxWidth, float starSize = 68) : Row
{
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
                stars.Add(Add(new Image(Icons.Star).Sized(starSize)));
            for (int i = 0; i < stars.Count; i++)
                stars[i].Active = i < field;
            Gap = field > 1 ? Math.Min(0, (maxWidth - field * starSize) / (field - 1)) : 0;
        }
    }
}
