/*
 * Builds a framebuffer from a colour texture and a depth renderbuffer, each of them optional, and
 * checks at once that the driver accepts the combination. Drawing goes to it after Bind, and the
 * result leaves as a texture through BindColors, as a blit through CopyTo, or as bytes through
 * ReadPixels, on which SavePng rests. The methods change OpenGL's current bindings and do not
 * restore them, so callers bind their next target themselves.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>An off-screen RGBA picture to draw into, optionally multisampled and with a depth buffer.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly int samples;
    readonly uint colors;
    readonly uint depths;

    public RenderTarget(Gpu gpu, PixelSize size, int samples = 0, bool depth = false, bool color = true)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        // A driver that offers at most 4 samples turns a request for 8 into 4. ColorKind and both
        // attach methods go by this clamped count, so it has to be set before them.
        this.samples = Math.Min(samples, gl.GetInteger(GLEnum.MaxSamples));
        Surface = new Surface(gl.GenFramebuffer(), 0, 0, size);
        // The attach methods and the status check act on whichever framebuffer is bound, so this
        // one must be bound first.
        Bind();
        colors = color ? AttachColors() : DoWithoutColors();
        depths = depth ? AttachDepths() : 0;

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new StartupException($"the graphics driver cannot draw a picture of {size}");
    }

    public Surface Surface { get; }

    public PixelSize Size => Surface.Size;

    TextureTarget ColorKind => samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    public void Bind() => Surface.Bind(gpu);

    /// <summary>Lets a shader fetch its texels.</summary>
    public void BindColors(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(ColorKind, colors);
    }

    /// <summary>Copies the picture to a surface of the same size, resolving its samples, and leaves that surface bound.</summary>
    public void CopyTo(Surface target, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit) =>
        CopyTo(target, PixelRect.All(Size), buffers);

    /// <summary>Copies a part of the picture to the same place on a surface of the same size.</summary>
    public void CopyTo(Surface target, PixelRect area, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit) =>
        CopyTo(target, area, area.X, area.Y, buffers);

    /// <summary>Copies a part of the picture to a surface, with its lower left corner at <paramref name="x"/>, <paramref name="y"/>.</summary>
    public void CopyTo(Surface target, PixelRect area, int x, int y, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        // Binding the target sets it for both reading and drawing, so the read side is pointed
        // back here afterwards; in the other order the target would be copied onto itself.
        target.Bind(gpu);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Framebuffer);
        // A blit ignores the viewport, so the surface's own offset is added by hand: x = 20 on a
        // surface that starts at 100 lands at 120.
        var (left, bottom) = (target.X + x, target.Y + y);
        gl.BlitFramebuffer(
            area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            left, bottom, left + area.Width, bottom + area.Height,
            buffers, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The picture as rows of RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        // OpenGL refuses to read pixels from a multisampled framebuffer. The copy has zero
        // samples, so the nested call takes the plain path below.
        if (samples > 0)
        {
            using var resolved = new RenderTarget(gpu, Size);
            CopyTo(resolved.Surface);
            return resolved.ReadPixels();
        }

        Bind();
        int stride = Size.Width * 4;
        byte[] bottomUp = new byte[stride * Size.Height];
        gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        byte[] pixels = new byte[bottomUp.Length];
        // OpenGL delivers the bottom row first. With three rows, row 0 goes to row 2, row 1 stays
        // and row 2 goes to row 0.
        for (int row = 0; row < Size.Height; row++)
            Array.Copy(bottomUp, row * stride, pixels, (Size.Height - 1 - row) * stride, stride);

        return pixels;
    }

    /// <summary>Writes the picture to a PNG file, without transparency.</summary>
    public void SavePng(string path)
    {
        // This format also takes four bytes per pixel but ignores the fourth, so the RGBA rows fit
        // unchanged.
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, ReadPixels());
        using var pixmap = image.PeekPixels();
        using var file = File.Create(path);
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2)))
            throw new IOException($"{path} could not be encoded.");
    }

    public void Dispose()
    {
        // A target made without colours or depth holds 0 there, which OpenGL silently ignores when
        // deleting.
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteTexture(colors);
        gl.DeleteRenderbuffer(depths);
    }

    uint AttachColors()
    {
        var (texture, width, height) = (gl.GenTexture(), (uint)Size.Width, (uint)Size.Height);
        gl.BindTexture(ColorKind, texture);
        if (samples > 0)
        {
            // Fixed sample locations are required once a multisampled texture shares a framebuffer
            // with a renderbuffer, as it does when there is depth.
            gl.TexImage2DMultisample(ColorKind, (uint)samples, InternalFormat.Rgba8, width, height, fixedsamplelocations: true);
        }
        else
        {
            gl.TexImage2D(ColorKind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // The default filter expects mipmaps, and with level 0 alone the texture would be
            // incomplete for shaders. Multisampled textures have no filter to set.
            gl.TexParameter(ColorKind, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, ColorKind, texture, 0);
        return texture;
    }

    uint DoWithoutColors()
    {
        // Without this the framebuffer would still name a colour attachment that does not exist,
        // and could fail the completeness check.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return 0;
    }

    uint AttachDepths()
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var (buffer, width, height) = (gl.GenRenderbuffer(), (uint)Size.Width, (uint)Size.Height);
        gl.BindRenderbuffer(Kind, buffer);
        // The sample count has to match the colour texture's, or the framebuffer is incomplete;
        // zero gives ordinary storage.
        gl.RenderbufferStorageMultisample(Kind, (uint)samples, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Kind, buffer);
        return buffer;
    }
}
