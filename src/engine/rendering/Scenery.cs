namespace Muster.Engine;

/// <summary>
/// All that stands still in a scene, as one mesh in world space, and the light on it. Since it never changes, a renderer
/// works out its shadows once. A game without a window never builds the mesh.
/// </summary>
public abstract class Scenery(Lighting lighting) : Node
{
    public Lighting Lighting { get; } = lighting;

    /// <summary>The ball inside which things cast shadows.</summary>
    public abstract (Vector3 Centre, float Radius) ShadowBounds { get; }

    /// <summary>
    /// Where, seen from above, the ground leaves no gap, or null where that is not known: the sky can show only where the view
    /// reaches past it.
    /// </summary>
    public virtual Rect? Floor => null;

    /// <summary>Hands over the mesh in parts, so that it is never held whole. A part is only valid during the call.</summary>
    public abstract void BuildMesh(Action<SceneryPart> takePart);

    protected override void OnEnable() => Stage.Current.Scenery = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Scenery == this)
            Stage.Current.Scenery = null;
    }
}
