namespace Muster.Desktop;

/// <summary>Where the canvas lies in a window: as large as its shape allows, and centred.</summary>
public readonly record struct Letterbox(PixelSize Window, Vector2 CanvasSize)
{
    public Surface Picture
    {
        get
        {
            var size = Window.Fit(CanvasSize.X / CanvasSize.Y);
            return new Surface(0, (Window.Width - size.Width) / 2, (Window.Height - size.Height) / 2, size);
        }
    }

    /// <summary>Turns pixels from the window's top left into canvas units. A point on a bar falls outside the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel)
    {
        var (_, x, y, size) = Picture;
        return new Vector2((pixel.X - x) / size.Width, (Window.Height - pixel.Y - y) / size.Height) * CanvasSize;
    }
}
