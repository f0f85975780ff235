using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>Gathers textured quads and draws each run that shares a texture in one call.</summary>
internal sealed class CanvasBatch : IDisposable
{
    const int Capacity = 4096;

    // The clip area travels with the vertices: a scissor would cost a draw call each time it changed.
    const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 band;
        layout(location = 4) in vec4 clip;
        uniform vec2 canvasSize;
        out vec4 texelAndBand;
        flat out vec4 tint;
        void main() {
            texelAndBand = vec4(texel, band);
            tint = vec4(color.rgb * color.a, color.a);
            gl_ClipDistance[0] = position.x - clip.x;
            gl_ClipDistance[1] = position.y - clip.y;
            gl_ClipDistance[2] = clip.z - position.x;
            gl_ClipDistance[3] = clip.w - position.y;
            gl_Position = vec4(position / canvasSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        uniform sampler2D atlas;
        in vec4 texelAndBand;
        flat in vec4 tint;
        out vec4 result;
        void main() {
            vec4 color = texture(atlas, texelAndBand.xy) * tint;
            float shine = texelAndBand.w * max(0.0, 1.0 - abs(texelAndBand.z));
            result = vec4(mix(color.rgb, color.aaa, shine), color.a);
        }
        """;

    readonly Gpu gpu;
    readonly ShaderProgram shader;
    readonly int canvasSizeUniform;
    readonly GpuBuffer<Vertex> vertexBuffer;
    readonly GpuBuffer<uint> indexBuffer;
    readonly VertexArray layout;
    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    int vertexCount;
    Texture? texture;
    Surface target;
    Vector2 canvasSize;

    public CanvasBatch(Gpu gpu)
    {
        this.gpu = gpu;
        shader = new ShaderProgram(gpu, VertexShader, FragmentShader);
        canvasSizeUniform = shader.Uniform("canvasSize");
        vertexBuffer = new GpuBuffer<Vertex>(gpu);
        indexBuffer = new GpuBuffer<uint>(gpu, BufferUsageARB.StaticDraw);
        uint[] corners = [0, 1, 2, 0, 2, 3];
        var quads = Enumerable.Range(0, Capacity);
        indexBuffer.Upload([.. quads.SelectMany(quad => corners.Select(corner => 4 * (uint)quad + corner))]);
        layout = new VertexArray(gpu).Indexed(indexBuffer).PerVertex(
            vertexBuffer, VertexField.Vector2, VertexField.Vector2, VertexField.Bytes4, VertexField.Vector2, VertexField.Vector4);
    }

    public Rect Clip { get; set; }

    public void Begin(Surface surface, Vector2 size)
    {
        target = surface;
        canvasSize = size;
        Clip = new Rect(Vector2.Zero, size);
    }

    public void Add(in Raster raster, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine)
    {
        if (raster.Page.Texture != texture || vertexCount == vertices.Length)
            Flush();
        texture = raster.Page.Texture;
        uint color = Pack(tint);
        AddVertex(corners.A, raster.At(uv.A), color, shine);
        AddVertex(corners.B, raster.At(uv.B), color, shine);
        AddVertex(corners.C, raster.At(uv.C), color, shine);
        AddVertex(corners.D, raster.At(uv.D), color, shine);
    }

    /// <summary>Draws what has gathered. It sets all the state it needs, as a portrait may have been drawn meanwhile.</summary>
    public void Flush()
    {
        if (vertexCount == 0 || texture is null)
            return;

        var gl = gpu.Gl;
        target.Bind(gpu);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set(canvasSizeUniform, canvasSize);
        texture.Bind();
        layout.Bind();
        vertexBuffer.Upload(vertices.AsSpan(0, vertexCount));

        ReadOnlySpan<EnableCap> features =
            [EnableCap.Blend, EnableCap.ClipDistance0, EnableCap.ClipDistance1, EnableCap.ClipDistance2, EnableCap.ClipDistance3];
        foreach (var feature in features)
            gl.Enable(feature);
        gpu.DrawIndexed(0, vertexCount / 4 * 6);
        foreach (var feature in features)
            gl.Disable(feature);
        vertexCount = 0;
    }

    public void Dispose()
    {
        layout.Dispose();
        indexBuffer.Dispose();
        vertexBuffer.Dispose();
        shader.Dispose();
    }

    static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    void AddVertex(Vector2 position, Vector2 texel, uint color, in ShineBand shine)
    {
        var band = new Vector2(Vector2.Dot(position, shine.Slope) - shine.Offset, shine.Brightness);
        vertices[vertexCount++] = new Vertex(position, texel, color, band, Clip);
    }

    readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Color, Vector2 Band, Rect Clip);
}
