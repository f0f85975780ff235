namespace Muster.Engine;

/// <summary>Something unlit and translucent in the 3D scene. It is drawn while it is active.</summary>
public abstract class Visual : Node
{
    /// <summary>Its own and its parents' scale along x, by which all its lengths grow.</summary>
    internal float WorldScale => LocalToWorld.X.AsVector3().Length();

    /// <summary>Adds this frame's quads.</summary>
    public abstract void Draw(QuadBatch batch);

    protected override void OnEnable() => Stage.Current.Visuals.Add(this);

    protected override void OnDisable() => Stage.Current.Visuals.Remove(this);
}
