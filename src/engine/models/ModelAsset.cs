using System.Collections.ObjectModel;

namespace Muster.Engine;

/// <summary>A rigid part of a model that turns about its pivot. Parents come first; the root has none (-1).</summary>
public readonly record struct Limb(string Name, int Parent, Vector3 Pivot);

/// <summary>A named place on a limb, such as the muzzle or the top of the head, in the model's space at rest.</summary>
public readonly record struct ModelPoint(int Limb, Pose Place);

/// <summary>What all models of one kind share. Immutable, so that every world uses the same copy.</summary>
public sealed record ModelAsset(
    Mesh Mesh, IReadOnlyList<Limb> Limbs, IReadOnlyDictionary<string, ModelPoint> Points, AnimatorController? Controller)
{
    /// <summary>A rigid model of a mesh that code has built.</summary>
    public ModelAsset(Mesh mesh) : this(mesh, [], ReadOnlyDictionary<string, ModelPoint>.Empty, null)
    {
    }

    /// <summary>The length of one step of a clip's "move" track.</summary>
    public float Unit { get; init; } = 1;

    /// <summary>The paint that it wears until it is given a material, as in its portrait.</summary>
    public Color Paint { get; init; } = Color.White;

    /// <summary>Reads assets/models/<paramref name="name"/>.json, once.</summary>
    public static ModelAsset Load(string name) => Assets.Shared(ModelFile.PathOf(name), (_, _) => ModelReader.Read(name));
}
