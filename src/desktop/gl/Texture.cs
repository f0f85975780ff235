/*
 * Allocates storage of a fixed size at construction, with contents undefined until Upload fills
 * them, rectangle by rectangle. Both the constructor and Upload go through Bind, so they replace
 * whatever texture was bound to unit 0.
 */
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>An RGBA picture in the graphics card's memory, filtered linearly and clamped at its edges.</summary>
public sealed unsafe class Texture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;

    public Texture(Gpu gpu, PixelSize size)
    {
        gl = gpu.Gl;
        Size = size;
        Handle = gl.GenTexture();
        Bind();
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter needs mipmaps, and only level 0 exists here.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    public void Bind(int unit = 0)
    {
        // The chosen unit stays active afterwards, so later texture calls elsewhere act on it.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Flat, Handle);
    }

    /// <summary>Overwrites a rectangle with rows of RGBA bytes.</summary>
    public void Upload(int x, int y, PixelSize size, ReadOnlySpan<byte> pixels)
    {
        // The update goes to the bound texture, and the rectangle must lie within Size or OpenGL
        // rejects it.
        Bind();
        gl.TexSubImage2D(Flat, 0, x, y, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
