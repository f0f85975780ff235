using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// The sun's share on the ground, worked out once per map from above with the shadow map's four taps, so that the ground
/// then takes one tap of this where all else takes those four. Seen from above, the ground and its cliffs are one sheet: the
/// highest shows. The cliffs are there so that a tap at the top of one blends with the cliff's lip, which is lit as the
/// top is, rather than with the ground at its foot.
/// </summary>
/// <remarks>
/// Its rows and columns follow the shadow map's where they meet flat ground, and it reaches past the map by as far as the
/// ground's heights shift a place in it. One channel of bytes, as it is kept for as long as the map is shown.
/// </remarks>
sealed unsafe class GroundShade : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>
    /// Texels for each of the shadow map's along a side. With one, a soft edge drawn close to the camera loses the fine grain
    /// that the four taps give it; with two, it keeps little more of it than with this.
    /// </summary>
    const float Fineness = 1.5f;

    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 worldToShade;
        uniform float heights;
        out vec3 inShadowMap;

        void main()
        {
            // The highest sheet is nearest.
            gl_Position = vec4((worldToShade * vec4(position, 1.0)).xy * 2.0 - 1.0, -position.y / heights, 1.0);
            inShadowMap = inShadowMapOf(position, normal);
        }
        """;

    const string FragmentSource = """
        in vec3 inShadowMap;
        out vec4 share;

        void main() { share = vec4(softSun(inShadowMap)); }
        """;

    readonly Gpu gpu;
    readonly LitProgram program;
    readonly int worldToShade, worldToShadow, heights;
    uint texture;

    public GroundShade(Gpu gpu)
    {
        this.gpu = gpu;
        program = new LitProgram(gpu, ShadowMap.PlaceSource + VertexSource, ShadowMap.SunSource + FragmentSource);
        var shader = program.Shader;
        (worldToShade, worldToShadow, heights) =
            (shader.Uniform("worldToShade"), shader.Uniform("worldToShadow"), shader.Uniform("heights"));
    }

    /// <summary>From the world to this texture's coordinates, which do not depend on height.</summary>
    public Matrix4x4 WorldToShade { get; private set; }

    /// <summary>Works out the share for the ground of a map whose <paramref name="shadows"/> were just drawn.</summary>
    /// <param name="highest">How far the ground lies above or below zero at most.</param>
    /// <param name="ground">The ground's sheets and its cliffs.</param>
    public void Draw(IReadOnlyList<GpuMesh> ground, ShadowMap shadows, Lighting lighting, float highest)
    {
        (WorldToShade, var size) = Frame(shadows.WorldToMap, highest);
        var gl = gpu.Gl;
        Allocate(size);
        var surface = new Surface(gl.GenFramebuffer(), 0, 0, size);
        surface.Bind(gpu);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, texture, 0);
        uint depths = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths);

        // The outermost texels stay in the sun, as the ground beyond the shadow map is.
        float sunlit = 1, far = 1;
        gl.ClearBuffer(BufferKind.Color, 0, &sunlit);
        gl.ClearBuffer(BufferKind.Depth, 0, &far);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)size.Width - 2, (uint)size.Height - 2);
        gl.Disable(EnableCap.CullFace);

        program.Use(default, lighting);
        var shader = program.Shader;
        shader.Set(worldToShade, WorldToShade);
        shader.Set(worldToShadow, shadows.WorldToMap);
        shader.Set(heights, highest + 1);
        shadows.Bind();
        foreach (var part in ground)
        {
            part.Draw();

            // A software renderer would otherwise queue up all the triangles, in megabytes that it never gives back.
            gl.Finish();
        }

        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.DeleteFramebuffer(surface.Framebuffer);
        gl.DeleteRenderbuffer(depths);
    }

    /// <summary>
    /// From the world to this texture's coordinates, and its size, for ground no further than <paramref name="highest"/> above
    /// or below zero: a place is taken straight down to zero, and then into the shadow map.
    /// </summary>
    public static (Matrix4x4 WorldToShade, PixelSize Size) Frame(Matrix4x4 worldToMap, float highest)
    {
        // With room to spare for the outermost texels, which are kept in the sun.
        var shift = Vector3.TransformNormal(Vector3.UnitY * highest, worldToMap);
        var margin = new Vector2(MathF.Abs(shift.X), MathF.Abs(shift.Y)) + new Vector2(2f / ShadowMap.Side);
        var texels = ShadowMap.Side * Fineness * (Vector2.One + 2 * margin);
        var worldToShade = Matrix4x4.CreateScale(1, 0, 1) * worldToMap
            * Matrix4x4.CreateTranslation(new Vector3(margin, 0))
            * Matrix4x4.CreateScale(new Vector3(Vector2.One / (Vector2.One + 2 * margin), 1));
        return (worldToShade, new PixelSize((int)MathF.Ceiling(texels.X), (int)MathF.Ceiling(texels.Y)));
    }

    public void Bind()
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        gpu.Gl.BindTexture(Flat, texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gpu.Gl.DeleteTexture(texture);
    }

    void Allocate(PixelSize size)
    {
        var gl = gpu.Gl;
        gl.DeleteTexture(texture);
        texture = gl.GenTexture();
        Bind();
        gl.TexImage2D(Flat, 0, InternalFormat.R8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}
