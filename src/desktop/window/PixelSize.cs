using System.Globalization;

namespace Muster.Desktop;

/// <summary>A width and a height in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>Reads the form "540x960".</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        size = default;
        if (text.Split('x', 'X') is not [var first, var second]
            || !TryParseSide(first, out int width)
            || !TryParseSide(second, out int height))
        {
            return false;
        }

        size = new PixelSize(width, height);
        return true;
    }

    /// <summary>The largest size of the given width-to-height ratio that fits inside this one.</summary>
    public PixelSize Fit(float aspect) => Aspect > aspect
        ? new PixelSize(Math.Max(1, (int)MathF.Round(Height * aspect)), Height)
        : new PixelSize(Width, Math.Max(1, (int)MathF.Round(Width / aspect)));

    public override string ToString() => $"{Width}x{Height}";

    static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side);
}
