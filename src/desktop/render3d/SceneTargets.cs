using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// The off-screen pictures that a frame of one size passes through. While the camera stands still, the scenery is kept as a
/// backdrop: the frame starts out clear, with only the backdrop's depths, and is laid over its colours at the end.
/// </summary>
sealed class SceneTargets : IDisposable
{
    public const int Samples = 4;

    const string VertexSource = """
        out vec2 uv;

        void main()
        {
            uv = vec2(gl_VertexID == 2 ? 2.0 : 0.0, gl_VertexID == 1 ? 2.0 : 0.0);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentSource = """
        in vec2 uv;
        uniform sampler2DMS frame;
        uniform sampler2D backdrop;
        out vec4 pixel;

        void main()
        {
            ivec2 at = ivec2(uv * vec2(textureSize(backdrop, 0)));
            vec4 sum = texelFetch(frame, at, 0) + texelFetch(frame, at, 1) + texelFetch(frame, at, 2) + texelFetch(frame, at, 3);
            vec4 front = sum / 4.0;
            pixel = vec4(front.rgb + texelFetch(backdrop, at, 0).rgb * (1.0 - front.a), 1.0);
        }
        """;

    readonly Gpu gpu;
    readonly RenderTarget backdropColors;
    readonly RenderTarget backdropDepths;
    readonly ShaderProgram program;
    readonly VertexArray noVertices;

    public SceneTargets(Gpu gpu, PixelSize size)
    {
        this.gpu = gpu;
        Frame = new RenderTarget(gpu, size, Samples, depth: true);
        backdropColors = new RenderTarget(gpu, size);
        backdropDepths = new RenderTarget(gpu, size, Samples, depth: true, color: false);
        (program, noVertices) = (new ShaderProgram(gpu, VertexSource, FragmentSource), new VertexArray(gpu));
        program.Use();
        program.Set(program.Uniform("backdrop"), 1);
    }

    public RenderTarget Frame { get; }

    /// <summary>Makes what the frame holds now the backdrop.</summary>
    public void KeepAsBackdrop()
    {
        Frame.CopyTo(backdropColors.Surface);
        Frame.CopyTo(backdropDepths.Surface, ClearBufferMask.DepthBufferBit);
    }

    public void StartFromBackdrop()
    {
        backdropDepths.CopyTo(Frame.Surface, ClearBufferMask.DepthBufferBit);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>A frame that holds its own scenery is opaque, and so hides whatever backdrop was kept before.</summary>
    public void Show(Surface surface)
    {
        surface.Bind(gpu);
        gpu.Gl.Disable(EnableCap.Blend);
        backdropColors.BindColors(unit: 1);
        Frame.BindColors(unit: 0);
        program.Use();
        noVertices.Bind();
        gpu.Draw(0, 3);
    }

    public void Dispose()
    {
        Frame.Dispose();
        backdropColors.Dispose();
        backdropDepths.Dispose();
        program.Dispose();
        noVertices.Dispose();
    }
}
