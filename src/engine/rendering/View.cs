namespace Muster.Engine;

/// <summary>Where a picture is taken from, and through what lens.</summary>
public readonly record struct View(Vector3 Eye, Quaternion Rotation, Matrix4x4 Projection)
{
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Projection;
}
