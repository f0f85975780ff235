using System.Globalization;
using System.Xml;

namespace Muster.Engine;

/// <summary>A sprite's natural size and the nine-slice border that keeps its size when the sprite is stretched.</summary>
public sealed record SpriteInfo(Vector2 Size, Vector2 BorderBottomLeft = default, Vector2 BorderTopRight = default)
{
    /// <summary>Begins the names of the pictures that the renderer makes from 3D models.</summary>
    public const string PortraitPrefix = "portrait/";

    static readonly SpriteInfo Portrait = new(new Vector2(256));

    public bool IsSliced => BorderBottomLeft + BorderTopRight != Vector2.Zero;

    /// <summary>Reads the header of assets/sprites/<paramref name="name"/>.svg, once.</summary>
    public static SpriteInfo Of(string name) =>
        name.StartsWith(PortraitPrefix, StringComparison.Ordinal) ? Portrait : Assets.Shared($"sprites/{name}.svg", Read);

    /// <summary>Its size when its longer side has this length.</summary>
    public Vector2 SizeWithin(float side) => Size * side / Math.Max(Size.X, Size.Y);

    static SpriteInfo Read(AssetFolder assets, string path)
    {
        try
        {
            using var svg = XmlReader.Create(new StringReader(assets.Text(path)));
            svg.MoveToContent();
            if (Numbers(svg.GetAttribute("viewBox")) is not [_, _, > 0 and var width, > 0 and var height])
                throw new AssetException(path, "viewBox", "must be \"x y width height\"");

            return Numbers(svg.GetAttribute("data-slice")) switch
            {
                [] => new(new Vector2(width, height)),
                [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
                    when left + right <= width && top + bottom <= height =>
                    new(new(width, height), new(left, bottom), new(right, top)),
                _ => throw new AssetException(path, "data-slice", "must be \"left top right bottom\", within the picture"),
            };
        }
        catch (XmlException exception)
        {
            throw new AssetException(path, "svg", exception.Message);
        }
    }

    /// <summary>The numbers of a list, or none when any of them is not one; the caller then names the attribute.</summary>
    static float[] Numbers(string? list)
    {
        string[] words = (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (int i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return [float.NaN];
        }
        return numbers;
    }
}
