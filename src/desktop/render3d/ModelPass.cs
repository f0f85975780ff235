using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>Draws models, with one instanced call for all that share a mesh.</summary>
sealed class ModelPass(Gpu gpu) : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 limbPaintGlow;
        layout(location = 4) in vec4 paintFirstLimb;
        layout(location = 5) in vec4 tint;
        uniform samplerBuffer limbs;
        flat out vec3 lit;

        void main()
        {
            int row = 3 * int(paintFirstLimb.w + round(limbPaintGlow.x * 255.0));
            mat3x4 toWorld = mat3x4(texelFetch(limbs, row), texelFetch(limbs, row + 1), texelFetch(limbs, row + 2));
            gl_Position = worldToClip * vec4(vec4(position, 1.0) * toWorld, 1.0);

            vec3 facing = normalize(vec4(normal, 0.0) * toWorld);
            vec3 surface = mix(color.rgb * mix(vec3(1.0), paintFirstLimb.rgb, limbPaintGlow.y), tint.rgb, tint.a);
            lit = surface * mix(skyLight(facing) + sunLight(facing), vec3(1.0), limbPaintGlow.z);
        }
        """;

    const string FragmentSource = """
        flat in vec3 lit;
        out vec4 pixel;
        void main() { pixel = vec4(lit, 1.0); }
        """;

    readonly LitProgram program = new(gpu, VertexSource, FragmentSource);
    readonly Dictionary<Mesh, Batch> batches = [], settledBatches = [];
    readonly List<Vector4> limbRows = [];
    readonly GpuBuffer<Vector4> limbBuffer = new(gpu);
    readonly uint limbTexture = gpu.Gl.GenTexture();

    /// <summary>The place of a model drawn without a reach: it may colour any pixel.</summary>
    static readonly PixelRect Everywhere = new(int.MinValue / 2, int.MinValue / 2, int.MaxValue, int.MaxValue);

    public void Draw(ReadOnlySpan<Model> models, in View view, Lighting lighting)
    {
        Gather(models, reach: null);
        DrawGathered(view, lighting);
    }

    /// <summary>
    /// Poses the models for <see cref="DrawGathered"/>, and widens <paramref name="reach"/> to take them in. Those that have
    /// settled, when <paramref name="settled"/> is given, are set apart for <see cref="DrawSettled"/> and reach nowhere; so
    /// are those that lie wholly in cells that the reach was told are hidden, which are not drawn at all.
    /// </summary>
    public void Gather(ReadOnlySpan<Model> models, ScreenReach? reach, SettledModels? settled = null)
    {
        limbRows.Clear();
        settled?.BeginFrame();
        Span<Matrix4x4> limbs = stackalloc Matrix4x4[Mesh.MaxLimbs];
        foreach (var model in models)
        {
            var posed = limbs[..model.Mesh.LimbCount];
            model.PoseLimbs(posed);
            if (settled?.Settles(model, posed, reach) == true && reach != null)
            {
                Gather(model, posed, settledBatches, Everywhere);
                continue;
            }
            var place = Everywhere;
            if (reach?.Add(posed, model.Mesh.LimbBounds, out place) == false)
                continue;
            Gather(model, posed, batches, place);
        }
        settled?.EndFrame(reach);
    }

    /// <summary>Draws the settled models that <see cref="Gather"/> set apart.</summary>
    public void DrawSettled(in View view, Lighting lighting) => Draw(settledBatches, view, lighting);

    /// <summary>Draws the models that <see cref="Gather"/> posed, all but the settled ones, that reach into <paramref name="areas"/>.</summary>
    public void DrawGathered(in View view, Lighting lighting, IReadOnlyList<PixelRect>? areas = null)
    {
        Draw(batches, view, lighting, areas);
        foreach (var batch in settledBatches.Values)
            batch.Clear();
    }

    public void Dispose()
    {
        foreach (var batch in batches.Values.Concat(settledBatches.Values))
            batch.Dispose();
        program.Dispose();
        limbBuffer.Dispose();
        gpu.Gl.DeleteTexture(limbTexture);
    }

    void Draw(Dictionary<Mesh, Batch> drawn, in View view, Lighting lighting, IReadOnlyList<PixelRect>? areas = null)
    {
        limbBuffer.Upload(CollectionsMarshal.AsSpan(limbRows));
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        gpu.Gl.BindTexture(TextureTarget.TextureBuffer, limbTexture);
        gpu.Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, limbBuffer.Handle);
        program.Use(view, lighting);
        foreach (var batch in drawn.Values)
            batch.Flush(areas);
    }

    void Gather(Model model, ReadOnlySpan<Matrix4x4> limbs, Dictionary<Mesh, Batch> into, in PixelRect place)
    {
        if (!into.TryGetValue(model.Mesh, out var batch))
            into[model.Mesh] = batch = new Batch(gpu, model.Mesh);
        var (paint, tint) = model.Material;
        batch.Add(new Instance(new Vector4(paint.R, paint.G, paint.B, limbRows.Count / 3), tint.ToVector4()), place);

        foreach (ref readonly var limb in limbs)
        {
            var columns = Matrix4x4.Transpose(limb);
            limbRows.AddRange(columns.X, columns.Y, columns.Z);
        }
    }

    readonly record struct Instance(Vector4 PaintAndFirstLimb, Vector4 Tint);

    sealed class Batch : IDisposable
    {
        readonly GpuMesh mesh;
        readonly GpuBuffer<Instance> buffer;

        public Batch(Gpu gpu, Mesh source)
        {
            (mesh, buffer) = (new GpuMesh(gpu, IndexedMesh.Flat(source)), new GpuBuffer<Instance>(gpu));
            mesh.Layout.PerInstance(buffer, VertexField.Vector4, VertexField.Vector4);
        }

        public List<Instance> Instances { get; } = [];

        /// <summary>The pixels that each instance can colour, in the same order.</summary>
        List<PixelRect> Places { get; } = [];

        public void Add(in Instance instance, in PixelRect place)
        {
            Instances.Add(instance);
            Places.Add(place);
        }

        /// <summary>
        /// Draws the instances that reach into <paramref name="areas"/>, or all: one that lies elsewhere would only colour
        /// samples that are never shown.
        /// </summary>
        public void Flush(IReadOnlyList<PixelRect>? areas)
        {
            if (areas != null)
                KeepWithin(areas);
            if (Instances.Count > 0)
            {
                buffer.Upload(CollectionsMarshal.AsSpan(Instances));
                mesh.Draw(Instances.Count);
            }
            Clear();
        }

        public void Clear()
        {
            Instances.Clear();
            Places.Clear();
        }

        public void Dispose()
        {
            mesh.Dispose();
            buffer.Dispose();
        }

        void KeepWithin(IReadOnlyList<PixelRect> areas)
        {
            int kept = 0;
            for (int i = 0; i < Instances.Count; i++)
            {
                if (Meets(Places[i], areas))
                    Instances[kept++] = Instances[i];
            }
            Instances.RemoveRange(kept, Instances.Count - kept);
        }

        static bool Meets(in PixelRect place, IReadOnlyList<PixelRect> areas)
        {
            for (int i = 0; i < areas.Count; i++)
            {
                if (place.Overlaps(areas[i]))
                    return true;
            }
            return false;
        }
    }
}
