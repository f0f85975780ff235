namespace Muster.Desktop;

/// <summary>
/// How each model was last drawn, and which have looked the same for a while: a still camera's kept picture can hold those
/// with the scenery, so that only what moves is drawn on every frame. A model that moves less than the eye can see is drawn as
/// it was, so that where nothing else changes, the picture need not be drawn again.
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
    /// Notes how a model looks in this frame, and answers whether it has settled. Given a <paramref name="reach"/>, a pose that
    /// moves no corner of the model's boxes by as much as <see cref="ScreenReach.Unseen"/> is no change, and
    /// <paramref name="limbs"/> are set back to the pose last drawn; where the model changes, settles, or lay when it changed or
    /// stopped being settled, is marked as changed. Without one, only the very same pose is no change.
    /// </summary>
    public bool Settles(Model model, Span<Matrix4x4> limbs, ScreenReach? reach = null)
    {
        var boxes = model.Mesh.LimbBounds;
        if (!looks.TryGetValue(model, out var look))
        {
            looks[model] = look = spare.TryPop(out var reused) ? reused : new Look();
            look.Take(model, limbs, frame);
            reach?.Change(limbs, boxes);
            return false;
        }

        look.Seen = frame;
        if (!look.Keeps(model, limbs, reach))
        {
            Unsettle(look, reach);
            look.Take(model, limbs, frame);
            reach?.Change(limbs, boxes);
            return false;
        }

        look.Limbs.CopyTo(limbs);
        if (look.Still < StillFrames && ++look.Still == StillFrames)
        {
            Version++;
            reach?.Change(limbs, boxes);
        }
        return look.Still >= StillFrames;
    }

    /// <summary>Forgets the models that were not asked about in this frame, as they are gone, and marks where they lay.</summary>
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

    /// <summary>Marks where a model lay that changes or goes.</summary>
    void Unsettle(Look look, ScreenReach? reach)
    {
        if (look.Still >= StillFrames)
            Version++;
        reach?.Change(look.Limbs, look.Boxes);
    }

    sealed class Look
    {
        readonly Matrix4x4[] limbs = new Matrix4x4[Mesh.MaxLimbs];
        int limbCount;
        Mesh? mesh;
        Material material;

        public int Still { get; set; }

        public int Seen { get; set; }

        public ReadOnlySpan<Matrix4x4> Limbs => limbs.AsSpan(0, limbCount);

        public ReadOnlySpan<(Vector3 Min, Vector3 Max)> Boxes => mesh!.LimbBounds;

        /// <summary>Whether a model posed so can be drawn as it was.</summary>
        public bool Keeps(Model model, ReadOnlySpan<Matrix4x4> posed, ScreenReach? reach) =>
            model.Mesh == mesh && model.Material == material && posed.Length == limbCount
            && (reach == null ? posed.SequenceEqual(Limbs) : !reach.Shifts(Limbs, posed, mesh.LimbBounds));

        public void Take(Model model, ReadOnlySpan<Matrix4x4> posed, int frame)
        {
            (mesh, material, limbCount, Still, Seen) = (model.Mesh, model.Material, posed.Length, 0, frame);
            posed.CopyTo(limbs);
        }
    }
}
