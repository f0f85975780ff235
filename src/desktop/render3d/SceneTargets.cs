using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// The off-screen pictures that a frame of one size passes through. While the camera stands still, the scenery is kept as a
/// backdrop, and with it the models that have settled. Only the part that this frame's models and quads can reach is drawn:
/// there the frame starts out clear, with only the backdrop's depths, and is laid over its colours at the end. Everywhere
/// else the backdrop is shown as it is.
/// </summary>
sealed class SceneTargets : IDisposable
{
    public const int Samples = 4;

    /// <summary>Pixels on a side of the clear samples that the areas are cleared from, a piece at a time.</summary>
    const int BlankSide = 256;

    const string VertexSource = """
        layout(location = 0) in vec2 corner;
        out vec2 uv;

        void main()
        {
            uv = corner * 0.5 + 0.5;
            gl_Position = vec4(corner, 0.0, 1.0);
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
    readonly RenderTarget sceneryColors, sceneryDepths;
    readonly RenderTarget backdropColors, backdropDepths;
    readonly RenderTarget blank;
    readonly ShaderProgram program;
    readonly List<Vector2> corners = [];
    readonly PixelRect[] whole;
    readonly GpuBuffer<Vector2> cornerBuffer;
    readonly VertexArray layout;

    public SceneTargets(Gpu gpu, PixelSize size)
    {
        this.gpu = gpu;
        Frame = new RenderTarget(gpu, size, Samples, depth: true);
        whole = [PixelRect.All(size)];
        (sceneryColors, backdropColors) = (new RenderTarget(gpu, size), new RenderTarget(gpu, size));
        sceneryDepths = new RenderTarget(gpu, size, Samples, depth: true, color: false);
        backdropDepths = new RenderTarget(gpu, size, Samples, depth: true, color: false);
        blank = new RenderTarget(gpu, new PixelSize(BlankSide, BlankSide), Samples);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        program = new ShaderProgram(gpu, VertexSource, FragmentSource);
        cornerBuffer = new GpuBuffer<Vector2>(gpu);
        layout = new VertexArray(gpu).PerVertex(cornerBuffer, VertexField.Vector2);
        program.Use();
        program.Set(program.Uniform("backdrop"), 1);
    }

    public RenderTarget Frame { get; }

    /// <summary>Keeps the scenery that the frame holds now, for <see cref="Settle"/>.</summary>
    public void KeepScenery()
    {
        Frame.CopyTo(sceneryColors.Surface);
        Frame.CopyTo(sceneryDepths.Surface, ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Makes the backdrop the scenery with what <paramref name="drawSettled"/> draws on it, and leaves depth testing and
    /// culling off.
    /// </summary>
    public void Settle(Action drawSettled)
    {
        var gl = gpu.Gl;
        sceneryDepths.CopyTo(Frame.Surface, ClearBufferMask.DepthBufferBit);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        drawSettled();
        Frame.CopyTo(backdropDepths.Surface, ClearBufferMask.DepthBufferBit);
        Lay(backdropColors.Surface, whole, sceneryColors);
    }

    /// <summary>Readies the areas of the frame for what is drawn there, and leaves the frame bound.</summary>
    public void StartFromBackdrop(IReadOnlyList<PixelRect> areas)
    {
        Frame.Bind();
        for (int i = 0; i < areas.Count; i++)
            backdropDepths.CopyTo(Frame.Surface, areas[i], ClearBufferMask.DepthBufferBit);


        // A software renderer clears part of a multisampled picture by drawing over it, which costs as much as drawing;
        // copying samples that were cleared once costs a sixth of that.
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            for (int y = area.Y; y < area.Y + area.Height; y += BlankSide)
            {
                for (int x = area.X; x < area.X + area.Width; x += BlankSide)
                {
                    var part = new PixelRect(0, 0, Math.Min(BlankSide, area.X + area.Width - x), Math.Min(BlankSide, area.Y + area.Height - y));
                    blank.CopyTo(Frame.Surface, part, x, y);
                }
            }
        }
    }

    /// <summary>
    /// Lays the areas of the frame over the backdrop, and shows the backdrop alone elsewhere unless the surface
    /// <paramref name="keepsRest"/>. A frame that holds its own scenery is opaque, and so hides whatever backdrop was kept before.
    /// </summary>
    public void Show(Surface surface, IReadOnlyList<PixelRect> areas, bool keepsRest)
    {
        gpu.Gl.Disable(EnableCap.Blend);
        if (!keepsRest && (areas is not [var only] || only != PixelRect.All(Frame.Size)))
            backdropColors.CopyTo(surface);
        Lay(surface, areas, backdropColors);
    }

    public void Dispose()
    {
        Frame.Dispose();
        sceneryColors.Dispose();
        sceneryDepths.Dispose();
        backdropColors.Dispose();
        backdropDepths.Dispose();
        blank.Dispose();
        program.Dispose();
        cornerBuffer.Dispose();
        layout.Dispose();
    }

    /// <summary>Lays the areas of the frame over <paramref name="under"/>, onto <paramref name="surface"/>.</summary>
    void Lay(Surface surface, IReadOnlyList<PixelRect> areas, RenderTarget under)
    {
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        surface.Bind(gpu);
        corners.Clear();
        var toClip = new Vector2(2f / Frame.Size.Width, 2f / Frame.Size.Height);
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var low = new Vector2(area.X, area.Y) * toClip - Vector2.One;
            var high = new Vector2(area.X + area.Width, area.Y + area.Height) * toClip - Vector2.One;
            corners.AddRange(low, new Vector2(low.X, high.Y), high, low, high, new Vector2(high.X, low.Y));
        }
        if (corners.Count == 0)
            return;

        under.BindColors(unit: 1);
        Frame.BindColors(unit: 0);
        program.Use();
        layout.Bind();
        cornerBuffer.Upload(CollectionsMarshal.AsSpan(corners));
        gpu.Draw(0, corners.Count);
    }
}
