namespace Muster.Engine;

/// <summary>A piece of a <see cref="Scenery"/>'s mesh, and what it holds.</summary>
public readonly record struct SceneryPart(IndexedMesh Mesh, SceneryKind Kind);

/// <summary>What a part of the scenery holds, for a renderer that works out the ground's shadows once, from above.</summary>
public enum SceneryKind
{
    /// <summary>What stands on the ground.</summary>
    Standing,

    /// <summary>The sides of the ground where it drops. From above they hide the ground under them, as they do from the camera.</summary>
    Cliffs,

    /// <summary>Flat sheets that face up.</summary>
    Ground,
}
