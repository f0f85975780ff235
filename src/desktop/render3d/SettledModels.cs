namespace Muster.Desktop;

/// <summary>
/// Which models have looked the same for a while: a still camera's kept picture can hold them with the scenery, so that only
/// what moves is drawn on every frame.
/// </summary>
sealed class SettledModels
{
    /// <summary>Frames without a change before a model settles: long enough that a pause in a clip does not count.</summary>
    public const int StillFrames = 30;

    readonly Dictionary<Model, Look> looks = [];
    readonly Stack<Look> spare = [];
    int frame;

    /// <summary>Changes whenever a model settles, or a settled one changes or goes.</summary>
    public int Version { get; private set; }

    public void BeginFrame() => frame++;

    /// <summary>Notes how a model looks in this frame, and answers whether it has settled.</summary>
    public bool Settles(Model model, ReadOnlySpan<Matrix4x4> limbs)
    {
        if (!looks.TryGetValue(model, out var look))
        {
            looks[model] = look = spare.TryPop(out var reused) ? reused : new Look();
            look.Take(model, limbs, frame);
            return false;
        }

        look.Seen = frame;
        if (!look.IsOf(model, limbs))
        {
            if (look.Still >= StillFrames)
                Version++;
            look.Take(model, limbs, frame);
            return false;
        }

        if (look.Still < StillFrames && ++look.Still == StillFrames)
            Version++;
        return look.Still >= StillFrames;
    }

    /// <summary>Forgets the models that were not asked about in this frame, as they are gone.</summary>
    public void EndFrame()
    {
        foreach (var (model, look) in looks)
        {
            if (look.Seen == frame)
                continue;
            if (look.Still >= StillFrames)
                Version++;
            looks.Remove(model);
            spare.Push(look);
        }
    }

    sealed class Look
    {
        readonly Matrix4x4[] limbs = new Matrix4x4[Mesh.MaxLimbs];
        int limbCount;
        Mesh? mesh;
        Material material;

        public int Still { get; set; }

        public int Seen { get; set; }

        public bool IsOf(Model model, ReadOnlySpan<Matrix4x4> posed) => model.Mesh == mesh && model.Material == material
            && posed.SequenceEqual(limbs.AsSpan(0, limbCount));

        public void Take(Model model, ReadOnlySpan<Matrix4x4> posed, int frame)
        {
            (mesh, material, limbCount, Still, Seen) = (model.Mesh, model.Material, posed.Length, 0, frame);
            posed.CopyTo(limbs);
        }
    }
}
