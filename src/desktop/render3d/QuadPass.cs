/*
 * Draws a frame's held quads in one blended pass, with a sprite sheet that is painted once at
 * construction. Ground quads go first, then those facing the camera, then the overlay, all through
 * one vertex buffer that is filled anew for each group. The caller must have depth testing on and
 * the solid models drawn, as Draw only turns the test off.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>Blends particles, trails, soft shadows and bars over the solid scene.</summary>
sealed class QuadPass : IDisposable
{
    const int SheetSide = 512;

    /// <summary>Below this level the margins between the sheet's cells are gone.</summary>
    const int SmallestMipmap = 3;

    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        out vec2 uv;
        out vec4 color;

        void main()
        {
            gl_Position = worldToClip * vec4(position, 1.0);
            uv = cornerUv;
            color = cornerColor;
        }
        """;

    const string FragmentSource = """
        in vec2 uv;
        in vec4 color;
        uniform sampler2D sheet;
        out vec4 pixel;
        void main() { pixel = texture(sheet, uv) * color; }
        """;

    readonly Gpu gpu;
    readonly LitProgram program;
    readonly Texture sheet;
    readonly GpuBuffer<QuadVertex> vertices;
    readonly VertexArray layout;

    public QuadPass(Gpu gpu, AssetFolder assets)
    {
        (this.gpu, program, sheet) = (gpu, new LitProgram(gpu, VertexSource, FragmentSource), LoadSheet(gpu, assets));
        vertices = new GpuBuffer<QuadVertex>(gpu);
        layout = new VertexArray(gpu).PerVertex(vertices, VertexField.Vector3, VertexField.Vector2, VertexField.Vector4);
    }

    /// <summary>Leaves depth testing and culling off.</summary>
    public void Draw(HeldQuads batch, in View view, Lighting lighting)
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours are premultiplied, like the sheet: a corner with colour but zero alpha adds
        // light and hides nothing behind it.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Quads are tested against the solids' depths but write none, so one quad can't cut away
        // another drawn later.
        gl.DepthMask(false);
        program.Use(view, lighting);
        sheet.Bind();
        layout.Bind();
        Draw(batch[Facing.Ground]);
        Draw(batch[Facing.Camera]);
        // From here nothing in the scene can hide a quad, so the overlay has to come last.
        gl.Disable(EnableCap.DepthTest);
        Draw(batch[Facing.Overlay]);
        // Clearing depths obeys this mask too, and BeginSolids doesn't set it, so leaving it off
        // would spoil the next frame.
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        program.Dispose();
        sheet.Dispose();
        vertices.Dispose();
        layout.Dispose();
    }

    static Texture LoadSheet(Gpu gpu, AssetFolder assets)
    {
        using var bitmap = new SKBitmap(SheetSide, SheetSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SpriteLibrary.Read(assets, "effects/shapes").Paint(canvas, SKRect.Create(SheetSide, SheetSide));

        var texture = new Texture(gpu, new PixelSize(SheetSide, SheetSide));
        texture.Upload(0, 0, texture.Size, bitmap.GetPixelSpan());
        // Set before the mipmaps are made, so that they stop at level 3, where 512 pixels have
        // shrunk to 64.
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, SmallestMipmap);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    void Draw(ReadOnlySpan<QuadVertex> corners)
    {
        if (corners.IsEmpty)
            return;
        // Replaces the previous group's corners, which have already been drawn.
        vertices.Upload(corners);
        gpu.Draw(0, corners.Length);
    }
}
