namespace Muster.Desktop;

/// <summary>A rectangle of whole pixels, counted from the bottom left as OpenGL does.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Overlaps(in PixelRect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public static PixelRect All(PixelSize size) => new(0, 0, size.Width, size.Height);
}
