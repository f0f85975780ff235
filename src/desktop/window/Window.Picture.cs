using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Muster.Desktop;

public sealed unsafe partial class Window
{
    const int IconSide = 128;
    static readonly Vector3 BarColor = new Vector3(0x12, 0x16, 0x2B) / byte.MaxValue;

    Letterbox shown;
    bool exposed;

    /// <summary>Paints the bars, and answers the place between them where a canvas of the given size is to be drawn.</summary>
    /// <param name="keepsLastPicture">
    /// Whether that place still holds the picture last presented, which then needs drawing again only where it changes.
    /// </param>
    public Surface BeginPicture(Vector2 canvasSize, out bool keepsLastPicture)
    {
        // Once the window was hidden or covered, its picture is drawn again whole, as the driver may have let it go.
        var letterbox = new Letterbox(PixelSize, canvasSize);
        keepsLastPicture = subBuffers != null && letterbox == shown && !exposed;

        // Only a swap tells the driver to look at the window's size again; what it shows is the last picture once more.
        if (subBuffers != null && letterbox.Window != shown.Window)
            SDL_GL_SwapWindow(handle);
        shown = letterbox;
        if (!keepsLastPicture && letterbox.Picture.Size != letterbox.Window)
        {
            letterbox.Picture.Bind(Gpu);
            Gpu.Gl.ClearColor(BarColor.X, BarColor.Y, BarColor.Z, 1);
            Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        return letterbox.Picture;
    }

    /// <summary>Shows what was drawn.</summary>
    /// <param name="changed">The parts of the picture that were drawn again, or null for all of it.</param>
    public void Present(IReadOnlyList<PixelRect>? changed)
    {
        if (subBuffers == null)
        {
            SDL_GL_SwapWindow(handle);
            return;
        }

        // Each part shown is a request to the display server, so they go as one, with what lies between them.
        var picture = shown.Picture;
        if (changed == null || exposed)
            subBuffers.Show(PixelRect.All(PixelSize));
        else if (changed.Count > 0)
        {
            var (low, high) = (new Vector2(int.MaxValue), new Vector2(int.MinValue));
            for (int i = 0; i < changed.Count; i++)
            {
                low = Vector2.Min(low, new Vector2(changed[i].X, changed[i].Y));
                high = Vector2.Max(high, new Vector2(changed[i].X + changed[i].Width, changed[i].Y + changed[i].Height));
            }
            subBuffers.Show(new PixelRect(picture.X + (int)low.X, picture.Y + (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y)));
        }
        exposed = false;
    }

    /// <summary>Reads what is drawn in a part of the window so far, as rows of RGBA bytes, bottom row first.</summary>
    public void ReadBack(Surface picture, Span<byte> pixels)
    {
        var gl = Gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        gl.ReadPixels(picture.X, picture.Y, (uint)picture.Size.Width, (uint)picture.Size.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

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
