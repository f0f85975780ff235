namespace Muster.Desktop;

/// <summary>
/// Which models have looked the same for a while: a still camera's kept picture can hold them with the scenery, so that only
/// what moves is drawn on every frame.
/// </summary>
sealed class SettledModels
{
    /// <summary>
    /// Frames without a change before a model settles: long enough that a pause in a clip, or a body that lies a while before
    /// it goes, does not count, as each change to what has settled costs a picture of the whole backdrop.
    /// </summary>
    public const int StillFrames = 150;

    readonly Dictionary<Model, Look> looks = [];
    readonly Stack<Look> spare = [];
    int frame;

    /// <summary>Changes whenever a model settles, or a settled one changes or goes.</summary>
    public int Version { get; private set; }

    public void BeginFrame() => frame++;

    /// <summary>
    /// Notes how a model looks in this frame, and answers whether it has settled. Where it settles, or where it lay when it
    /// stops being settled, widens <paramref name="reach"/>.
    /// </summary>
    public bool Settles(Model model, ReadOnlySpan<Matrix4x4> limbs, ScreenReach? reach = null)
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
            Unsettle(look, reach);
            look.Take(model, limbs, frame);
            return false;
        }

        if (look.Still < StillFrames && ++look.Still == StillFrames)
        {
            Version++;
            reach?.Add(limbs, model.Mesh.LimbBounds);
        }
        return look.Still >= StillFrames;
    }

    /// <summary>Forgets the models that were not asked about in this frame, as they are gone.</summary>
    public void EndFrame(ScreenReach? reach = null)
    {
        foreach (var (model, look) in looks)
        {
            if (look.Seen == frame)
                continue;
            Unsettle(look, reach);
            looks.Remove(model);
            spare.Push(look);
        }
    }

    void Unsettle(Look look, ScreenReach? reach)
    {
        if (look.Still < StillFrames)
            return;
        Version++;
        look.AddTo(reach);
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

        public void AddTo(ScreenReach? reach) => reach?.Add(limbs.AsSpan(0, limbCount), mesh!.LimbBounds);

        public void Take(Model model, ReadOnlySpan<Matrix4x4> posed, int frame)
        {
            (mesh, material, limbCount, Still, Seen) = (model.Mesh, model.Material, posed.Length, 0, frame);
            posed.CopyTo(limbs);
        }
    }
}
