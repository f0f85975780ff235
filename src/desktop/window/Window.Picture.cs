using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Muster.Desktop;

public sealed unsafe partial class Window
{
    const int IconSide = 128;
    static readonly Vector3 BarColor = new Vector3(0x12, 0x16, 0x2B) / byte.MaxValue;

    /// <summary>Paints the bars, and answers the place between them where a canvas of the given size is to be drawn.</summary>
    public Surface BeginPicture(Vector2 canvasSize)
    {
        var letterbox = new Letterbox(PixelSize, canvasSize);
        if (letterbox.Picture.Size != letterbox.Window)
        {
            letterbox.Picture.Bind(Gpu);
            Gpu.Gl.ClearColor(BarColor.X, BarColor.Y, BarColor.Z, 1);
            Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        return letterbox.Picture;
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(handle);

    internal void SetIcon(Artwork artwork)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        artwork.Paint(canvas, SKRect.Create(IconSide, IconSide));
        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}
