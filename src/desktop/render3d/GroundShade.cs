using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// The sun's share on the ground, worked out once per map from above with the shadow map's four taps, so that the ground
/// then takes one tap of this where all else takes those four. Seen from above, the ground and its cliffs are one sheet: the
/// highest shows. The cliffs are there so that a tap at the top of one blends with the cliff's lip, which is lit as the
/// top is, rather than with the ground at its foot.
/// </summary>
/// <remarks>
/// Its texels lie over those of the shadow map where they meet flat ground, so that it is as sharp as the map; it reaches
/// past the map by as far as the ground's heights shift a place in it.
/// </remarks>
sealed unsafe class GroundShade : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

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
        float reach = highest + 1;
        var shift = Vector3.TransformNormal(Vector3.UnitY * reach, shadows.WorldToMap);
        var margin = new Vector2(MathF.Abs(shift.X), MathF.Abs(shift.Y));
        var size = new PixelSize((int)MathF.Ceiling(ShadowMap.Side * (1 + 2 * margin.X)), (int)MathF.Ceiling(ShadowMap.Side * (1 + 2 * margin.Y)));
        WorldToShade = Matrix4x4.CreateScale(1, 0, 1) * shadows.WorldToMap
            * Matrix4x4.CreateTranslation(new Vector3(margin, 0))
            * Matrix4x4.CreateScale(new Vector3(Vector2.One / (Vector2.One + 2 * margin), 1));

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
        shader.Set(heights, reach);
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
