namespace Muster.Engine;

/// <summary>A placement: scaled, turned by degrees about z, x and y in that order, then moved.</summary>
public readonly record struct Pose(Vector3 Move, Vector3 Turn, Vector3 Scale)
{
    public Quaternion Rotation => Rotations.Euler(Turn);

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Move;
            return matrix;
        }
    }

    public static Pose Lerp(in Pose from, in Pose to, float amount) => new(
        Vector3.Lerp(from.Move, to.Move, amount),
        Vector3.Lerp(from.Turn, to.Turn, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
