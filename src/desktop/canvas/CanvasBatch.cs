using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// Gathers a frame's textured quads and draws each run that shares a texture in one call. It keeps the quads of the frame
/// before, so that a picture that is kept can be drawn again only where they differ.
/// </summary>
internal sealed partial class CanvasBatch : IDisposable
{
    const int Capacity = 4096;

    /// <summary>
    /// Quads of a frame that the lists have room for from the start, above the busiest screen's 1,200 or so. Grown by doubling
    /// on the first frame of a busy panel, they would make it allocate half a megabyte and often set off a collection there.
    /// </summary>
    const int FrameQuads = 2048;

    // The clip area travels with the vertices: a scissor would cost a draw call each time it changed. Most quads neither
    // shine nor reach past their clip, and a software renderer pays for clip planes and for every operation of every pixel,
    // so those are drawn by a plainer build of the same shaders. A plain quad from a raster of one colour, as a fill or a
    // dim, is plainer still: its colour is read once a corner rather than filtered at every pixel, which gives the same.
    const string Full = "#define CLIPS_AND_SHINES\n";
    const string Flat = "#define FLAT\n";

    const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 band;
        layout(location = 4) in vec4 clip;
        uniform vec2 canvasSize;
        uniform sampler2D atlas;
        out vec4 texelAndBand;
        flat out vec4 tint;
        void main() {
            texelAndBand = vec4(texel, band);
            tint = vec4(color.rgb * color.a, color.a);
        #ifdef FLAT
            tint = textureLod(atlas, texel, 0.0) * tint;
        #endif
        #ifdef CLIPS_AND_SHINES
            gl_ClipDistance[0] = position.x - clip.x;
            gl_ClipDistance[1] = position.y - clip.y;
            gl_ClipDistance[2] = clip.z - position.x;
            gl_ClipDistance[3] = clip.w - position.y;
        #endif
            gl_Position = vec4(position / canvasSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        uniform sampler2D atlas;
        in vec4 texelAndBand;
        flat in vec4 tint;
        out vec4 result;
        void main() {
        #ifdef FLAT
            vec4 color = tint;
        #else
            vec4 color = texture(atlas, texelAndBand.xy) * tint;
        #endif
        #ifdef CLIPS_AND_SHINES
            float shine = texelAndBand.w * max(0.0, 1.0 - abs(texelAndBand.z));
            color.rgb = mix(color.rgb, color.aaa, shine);
        #endif
            result = color;
        }
        """;

    static readonly EnableCap[] ClipPlanes =
        [EnableCap.ClipDistance0, EnableCap.ClipDistance1, EnableCap.ClipDistance2, EnableCap.ClipDistance3];

    readonly Gpu gpu;
    readonly Program full, plain, flat;
    readonly GpuBuffer<Vertex> vertexBuffer;
    readonly GpuBuffer<uint> indexBuffer;
    readonly VertexArray layout;
    readonly Vertex[] vertices = new Vertex[Capacity * 4];
    readonly QuadDiff<DrawnQuad> diff = new(FrameQuads);
    readonly List<Rect> solids = [];
    readonly Action<DrawnQuad> differs;
    List<DrawnQuad> drawn = new(FrameQuads), drawnBefore = new(FrameQuads);
    int vertexCount, drawnUpTo, lastCover;
    Texture? texture;
    Program? program;
    Surface target;
    Vector2 canvasSize;
    Action<Rect>? changed;

    public CanvasBatch(Gpu gpu)
    {
        this.gpu = gpu;
        (full, plain, flat) = (new Program(gpu, Full), new Program(gpu, ""), new Program(gpu, Flat));
        vertexBuffer = new GpuBuffer<Vertex>(gpu);
        indexBuffer = new GpuBuffer<uint>(gpu, BufferUsageARB.StaticDraw);
        uint[] corners = [0, 1, 2, 0, 2, 3];
        var quads = Enumerable.Range(0, Capacity);
        indexBuffer.Upload([.. quads.SelectMany(quad => corners.Select(corner => 4 * (uint)quad + corner))]);
        layout = new VertexArray(gpu).Indexed(indexBuffer).PerVertex(
            vertexBuffer, VertexField.Vector2, VertexField.Vector2, VertexField.Bytes4, VertexField.Vector2, VertexField.Vector4);
        differs = quad => changed?.Invoke(quad.Bounds);
    }

    public Rect Clip { get; set; }

    /// <summary>Where this frame's quads so far hide what lies under the canvas, in canvas units; they may overlap.</summary>
    public IReadOnlyList<Rect> Solids => solids;

    /// <summary>Called once, before the first quad of a frame that has to be drawn before the frame ends.</summary>
    public Action? BeforeDrawingEarly { get; set; }

    /// <summary>Whether some of this frame's quads have been drawn already, before the atlas changed under them.</summary>
    public bool HasDrawnEarly { get; private set; }

    public void Begin(Surface surface, Vector2 size)
    {
        target = surface;
        canvasSize = size;
        Clip = new Rect(Vector2.Zero, size);
        (drawnBefore, drawn) = (drawn, drawnBefore);
        drawn.Clear();
        solids.Clear();
        (drawnUpTo, HasDrawnEarly, lastCover) = (0, false, -1);
    }

    public void Add(in Raster raster, Quad corners, Quad uv, Vector4 tint, in ShineBand shine)
    {
        if (!Ink.Cut(raster.Ink, ref corners, ref uv))
            return;
        uint color = Pack(tint);
        if (color >> 24 == byte.MaxValue && raster.IsOpaque && Covers(corners, uv, Clip, canvasSize))
            lastCover = drawn.Count;
        if (color >> 24 == byte.MaxValue && Hides(raster.Solid, corners, uv).Intersect(Clip) is { IsEmpty: false } solid)
            AddSolid(solid);
        drawn.Add(new DrawnQuad(raster.Page.Texture, raster.Stamp, raster.IsFlat,
            Corner(corners.A, raster.At(uv.A), color, shine), Corner(corners.B, raster.At(uv.B), color, shine),
            Corner(corners.C, raster.At(uv.C), color, shine), Corner(corners.D, raster.At(uv.D), color, shine)));
    }

    /// <summary>
    /// Tells where this frame's quads differ from the last frame's, in canvas units.
    /// </summary>
    /// <returns>False when they differ everywhere.</returns>
    public bool Compare(Action<Rect> differ)
    {
        changed = differ;
        bool inOrder = diff.Compare(drawnBefore, drawn, differs);
        changed = null;
        return inOrder;
    }

    /// <summary>
    /// Leaves out the quads that an opaque one over the whole canvas hides, before they are compared or drawn. It does
    /// nothing once some have been drawn.
    /// </summary>
    /// <returns>Whether such a quad hides everything behind the canvas too.</returns>
    public bool LeaveOutHidden()
    {
        if (lastCover < 0 || HasDrawnEarly)
            return false;
        drawn.RemoveRange(0, lastCover);
        lastCover = 0;
        return true;
    }

    /// <summary>Draws what has gathered so far, as the atlas is about to change under it.</summary>
    public void Flush()
    {
        if (drawnUpTo == drawn.Count)
            return;
        if (!HasDrawnEarly)
            BeforeDrawingEarly?.Invoke();
        HasDrawnEarly = true;
        Draw(areas: null);
    }

    /// <summary>Draws the rest of the frame's quads: only within <paramref name="areas"/>, when some are given.</summary>
    public void End(IReadOnlyList<Rect>? areas) => Draw(HasDrawnEarly ? null : areas);

    void Draw(IReadOnlyList<Rect>? areas)
    {
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(drawn)[drawnUpTo..])
        {
            if (areas == null)
            {
                Put(quad, quad.A.Clip);
                continue;
            }

            var bounds = quad.Bounds;
            for (int i = 0; i < areas.Count; i++)
            {
                if (areas[i].Intersect(bounds) is { IsEmpty: false })
                    Put(quad, areas[i].Intersect(quad.A.Clip));
            }
        }
        drawnUpTo = drawn.Count;
        Submit();
    }

    void Put(in DrawnQuad quad, Rect clip)
    {
        var build = !IsPlain(quad, clip, canvasSize) ? full : quad.IsFlat ? flat : plain;
        if (quad.Texture != texture || build != program || vertexCount == vertices.Length)
            Submit();
        (texture, program) = (quad.Texture, build);
        vertices[vertexCount++] = quad.A with { Clip = clip };
        vertices[vertexCount++] = quad.B with { Clip = clip };
        vertices[vertexCount++] = quad.C with { Clip = clip };
        vertices[vertexCount++] = quad.D with { Clip = clip };
    }

    /// <summary>Draws the quads put so far. It sets all the state it needs, as a portrait may have been drawn meanwhile.</summary>
    void Submit()
    {
        if (vertexCount == 0 || texture is null || program is null)
            return;

        var gl = gpu.Gl;
        target.Bind(gpu);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use(canvasSize);
        texture.Bind();
        layout.Bind();
        vertexBuffer.Upload(vertices.AsSpan(0, vertexCount));

        var planes = program == full ? ClipPlanes : [];
        gl.Enable(EnableCap.Blend);
        foreach (var plane in planes)
            gl.Enable(plane);
        gpu.DrawIndexed(0, vertexCount / 4 * 6);
        gl.Disable(EnableCap.Blend);
        foreach (var plane in planes)
            gl.Disable(plane);
        vertexCount = 0;
    }

    public void Dispose()
    {
        DisposeStandIns();
        layout.Dispose();
        indexBuffer.Dispose();
        vertexBuffer.Dispose();
        full.Dispose();
        plain.Dispose();
        flat.Dispose();
    }

    /// <summary>
    /// Whether a quad draws alike without shine or clip planes: it has no shine, and its clip cuts none of it, as no corner
    /// lies beyond it. An edge of the clip on or past the canvas's own cuts nothing that the canvas would show.
    /// </summary>
    internal static bool IsPlain(in DrawnQuad quad, Rect clip, Vector2 canvasSize)
    {
        var reach = new Rect(
            clip.Min.X <= 0 ? float.NegativeInfinity : clip.Min.X, clip.Min.Y <= 0 ? float.NegativeInfinity : clip.Min.Y,
            clip.Max.X >= canvasSize.X ? float.PositiveInfinity : clip.Max.X,
            clip.Max.Y >= canvasSize.Y ? float.PositiveInfinity : clip.Max.Y);
        return quad.A.Band.Y == 0 && Inside(quad.A.Position) && Inside(quad.B.Position) && Inside(quad.C.Position)
            && Inside(quad.D.Position);

        // The same differences as the clip distances of the full shader, so that rounding cannot tell them apart.
        bool Inside(Vector2 at) =>
            at.X - reach.Min.X >= 0 && at.Y - reach.Min.Y >= 0 && reach.Max.X - at.X >= 0 && reach.Max.Y - at.Y >= 0;
    }

    /// <summary>
    /// Whether a quad is an upright rectangle over the whole canvas, unclipped, that takes its texels from within its raster.
    /// </summary>
    internal static bool Covers(in Quad corners, in Quad uv, Rect clip, Vector2 canvasSize)
    {
        var whole = new Rect(Vector2.Zero, canvasSize);
        bool isUpright = corners.A.X == corners.D.X && corners.B.X == corners.C.X && corners.A.Y == corners.B.Y
            && corners.C.Y == corners.D.Y;
        return isUpright && Contains(corners.Bounds, whole) && Contains(clip, whole)
            && Contains(new Rect(Vector2.Zero, Vector2.One), uv.Bounds);

        static bool Contains(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }

    /// <summary>The pieces of a sliced sprite abut, and as one rectangle they hide cells that none of them hides alone.</summary>
    void AddSolid(Rect solid)
    {
        while (solids.Count > 0 && Joined(solids[^1], solid) is { IsEmpty: false } joined)
        {
            solid = joined;
            solids.RemoveAt(solids.Count - 1);
        }
        solids.Add(solid);
    }

    /// <summary>Two rectangles as one, where they abut along the whole of a side; empty otherwise.</summary>
    internal static Rect Joined(Rect a, Rect b)
    {
        bool besides = Near(a.Min.Y, b.Min.Y) && Near(a.Max.Y, b.Max.Y) && (Near(a.Max.X, b.Min.X) || Near(b.Max.X, a.Min.X));
        bool above = Near(a.Min.X, b.Min.X) && Near(a.Max.X, b.Max.X) && (Near(a.Max.Y, b.Min.Y) || Near(b.Max.Y, a.Min.Y));
        return besides || above ? a.Union(b) : default;

        static bool Near(float a, float b) => Math.Abs(a - b) < 1e-3f;
    }

    /// <summary>
    /// The part of the canvas that an upright quad drawn opaque hides, given where its raster is <paramref name="solid"/>:
    /// where its uv falls in that part. Empty for a turned quad, which is seldom large.
    /// </summary>
    internal static Rect Hides(Rect solid, in Quad corners, in Quad uv)
    {
        bool isUpright = corners.A.X == corners.D.X && corners.B.X == corners.C.X && corners.A.Y == corners.B.Y
            && corners.C.Y == corners.D.Y && uv.A.X == uv.D.X && uv.B.X == uv.C.X && uv.A.Y == uv.B.Y && uv.C.Y == uv.D.Y;
        if (solid.IsEmpty || !isUpright)
            return default;

        var (x, y) = (Side(uv.A.X, uv.B.X, corners.A.X, corners.B.X, solid.Min.X, solid.Max.X),
            Side(uv.A.Y, uv.D.Y, corners.A.Y, corners.D.Y, solid.Min.Y, solid.Max.Y));
        return new Rect(x.From, y.From, x.To, y.To);

        // Along one side: the stretch of the canvas whose uv lies between low and high. A side of one uv, as a fill has, is
        // all solid or none of it.
        static (float From, float To) Side(float uvFrom, float uvTo, float from, float to, float low, float high)
        {
            if (uvFrom == uvTo)
                return uvFrom >= low && uvFrom <= high ? (Math.Min(from, to), Math.Max(from, to)) : default;
            float scale = (to - from) / (uvTo - uvFrom);
            float a = from + (Math.Clamp(low, Math.Min(uvFrom, uvTo), Math.Max(uvFrom, uvTo)) - uvFrom) * scale;
            float b = from + (Math.Clamp(high, Math.Min(uvFrom, uvTo), Math.Max(uvFrom, uvTo)) - uvFrom) * scale;
            return (Math.Min(a, b), Math.Max(a, b));
        }
    }

    static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    Vertex Corner(Vector2 position, Vector2 texel, uint color, in ShineBand shine)
    {
        var band = new Vector2(Vector2.Dot(position, shine.Slope) - shine.Offset, shine.Brightness);
        return new Vertex(position, texel, color, band, Clip);
    }

    sealed class Program : IDisposable
    {
        readonly ShaderProgram shader;
        readonly int canvasSize;

        public Program(Gpu gpu, string defines)
        {
            shader = new ShaderProgram(gpu, defines + VertexShader, defines + FragmentShader);
            canvasSize = shader.Uniform("canvasSize");
        }

        public void Use(Vector2 size)
        {
            shader.Use();
            shader.Set(canvasSize, size);
        }

        public void Dispose() => shader.Dispose();
    }

    internal readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Color, Vector2 Band, Rect Clip);

    /// <summary>A quad as drawn: a raster's texture, stamp and whether it is one colour, and four corners with the same clip.</summary>
    internal readonly record struct DrawnQuad(Texture Texture, int Stamp, bool IsFlat, Vertex A, Vertex B, Vertex C, Vertex D)
    {
        /// <summary>Where it can colour, in canvas units.</summary>
        public Rect Bounds => new Rect(
            Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
            Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position))).Intersect(A.Clip);
    }
}
