using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>How far the sun sees into the scenery.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    public const int Side = 1536;
    const TextureTarget Flat = TextureTarget.Texture2D;

    const string VertexSource = """
        layout(location = 0) in vec3 position;
        void main() { gl_Position = worldToClip * vec4(position, 1.0); }
        """;

    /// <summary>
    /// For a vertex shader that knows the light: where a point of a surface lies in the map, lifted off the surface so that it
    /// does not shade itself.
    /// </summary>
    public const string PlaceSource = """
        uniform mat4 worldToShadow;
        vec3 inShadowMapOf(vec3 position, vec3 normal) { return (worldToShadow * vec4(position + normal * 0.045 + toSun * 0.03, 1.0)).xyz; }

        """;

    /// <summary>For a fragment shader: the share of the sun that reaches a point, from four filtered taps around it.</summary>
    public const string SunSource = """
        uniform sampler2DShadow shadows;

        float sunAt(vec3 inShadowMap, float x, float y) { return texture(shadows, inShadowMap + vec3(x, y, 0.0) / float(textureSize(shadows, 0).x)); }

        float softSun(vec3 inShadowMap)
        {
            float sun = sunAt(inShadowMap, 1.4, 0.5) + sunAt(inShadowMap, -0.5, 1.4) + sunAt(inShadowMap, -1.4, -0.5) + sunAt(inShadowMap, 0.5, -1.4);
            return sun / 4.0;
        }

        """;

    readonly Gpu gpu;
    readonly LitProgram program;
    readonly Surface surface;
    readonly uint texture;

    public ShadowMap(Gpu gpu)
    {
        var gl = gpu.Gl;
        (this.gpu, texture) = (gpu, gl.GenTexture());
        program = new LitProgram(gpu, VertexSource, "void main() { }");
        Bind();
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent16, Side, Side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);

        surface = new Surface(gl.GenFramebuffer(), 0, 0, new PixelSize(Side, Side));
        surface.Bind(gpu);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The sun's view of a ball, and from the world to the map's texture coordinates and depth.</summary>
    public static (View View, Matrix4x4 WorldToMap) Frame((Vector3 Centre, float Radius) bounds, Vector3 toSun)
    {
        var (centre, radius) = bounds;
        toSun = Vector3.Normalize(toSun);
        var lens = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, 0, 4 * radius);
        var view = new View(centre + toSun * radius, Rotations.Looking(-toSun), lens);
        return (view, view.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
    }

    public void Draw(IEnumerable<GpuMesh> parts, Scenery scenery)
    {
        (var view, WorldToMap) = Frame(scenery.ShadowBounds, scenery.Lighting.ToSun);

        var gl = gpu.Gl;
        surface.Bind(gpu);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, so that all beyond the map lies in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Side - 2, Side - 2);
        gl.Disable(EnableCap.CullFace);
        program.Use(view, scenery.Lighting);
        foreach (var part in parts)
        {
            part.Draw();

            // A software renderer would otherwise queue up all the triangles, in megabytes that it never gives back.
            gl.Finish();
        }

        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind()
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        gpu.Gl.BindTexture(Flat, texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gpu.Gl.DeleteFramebuffer(surface.Framebuffer);
        gpu.Gl.DeleteTexture(texture);
    }
}
