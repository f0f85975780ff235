using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>
/// A mesh in the scene, drawn while it is active. Its limbs are posed only when the renderer asks, so a game
/// without a window pays nothing for them.
/// </summary>
public class Model : Node
{
    Model? wearer;
    int wornOnLimb;
    int sceneIndex;

    public Model(ModelAsset asset)
    {
        Asset = asset;
        Material = new Material(asset.Paint);
        if (asset.Controller is { } controller)
            Animator = Add(new Animator(controller));
    }

    /// <summary>The model of assets/models/<paramref name="name"/>.json.</summary>
    public Model(string name) : this(ModelAsset.Load(name))
    {
    }

    public Model(Mesh mesh) : this(new ModelAsset(mesh))
    {
    }

    /// <summary>The active models of the current world, in no particular order.</summary>
    public static ReadOnlySpan<Model> All => CollectionsMarshal.AsSpan(World.Current.State<Scene>().Models);

    public ModelAsset Asset { get; }

    public Mesh Mesh => Asset.Mesh;

    /// <summary>Plays the asset's states; a model without any has none.</summary>
    public Animator? Animator { get; }

    public Material Material { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A new child at a named point. It stays there whatever the limbs do, so the rules never wait for a pose.</summary>
    public Node AddPoint(string point) => Place(new Node(), point);

    /// <summary>Makes <paramref name="part"/> a child at a named point that moves with its limb, as a hat does.</summary>
    public Model Attach(Model part, string point)
    {
        Place(part, point);
        (part.wearer, part.wornOnLimb) = (this, Asset.Points[point].Limb);
        return part;
    }

    /// <summary>Writes the matrix from the mesh to the world of each of the mesh's <see cref="Mesh.LimbCount"/> limbs.</summary>
    public void PoseLimbs(Span<Matrix4x4> matrices)
    {
        var world = PosedWorld();
        for (var i = 0; i < Mesh.LimbCount; i++)
            matrices[i] = Animator is null ? world : Joint(Animator, i) * (i == 0 ? world : matrices[Asset.Limbs[i].Parent]);
    }

    /// <summary>The matrix of the limb that all others hang from.</summary>
    internal Matrix4x4 PoseRoot() => Animator is null ? LocalToWorld : Joint(Animator, 0) * LocalToWorld;

    protected override void OnEnable()
    {
        var models = World.State<Scene>().Models;
        sceneIndex = models.Count;
        models.Add(this);
    }

    protected override void OnDisable()
    {
        var models = World.State<Scene>().Models;
        (models[sceneIndex] = models[^1]).sceneIndex = sceneIndex;
        models.RemoveAt(models.Count - 1);
    }

    T Place<T>(T node, string point) where T : Node
    {
        if (!Asset.Points.TryGetValue(point, out var found))
            throw new ArgumentException($"The model has no point '{point}'.", nameof(point));

        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (found.Place.Move, found.Place.Rotation, found.Place.Scale);
        return Add(node);
    }

    Matrix4x4 PosedWorld()
    {
        if (wearer?.Animator is not { } animator)
            return LocalToWorld;

        var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        for (var limb = wornOnLimb; limb >= 0; limb = wearer.Asset.Limbs[limb].Parent)
            matrix *= wearer.Joint(animator, limb);
        return matrix * wearer.PosedWorld();
    }

    /// <summary>A limb's motion against its parent, about its pivot.</summary>
    Matrix4x4 Joint(Animator animator, int limb)
    {
        var (pose, pivot) = (animator.Sample(limb), Asset.Limbs[limb].Pivot);
        var matrix = pose.Matrix;
        matrix.Translation = pivot + pose.Move * Asset.Unit - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }

    sealed class Scene
    {
        public List<Model> Models { get; } = [];
    }
}
