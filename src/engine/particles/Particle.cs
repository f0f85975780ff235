namespace Muster.Engine;

/// <summary>One live particle. Its position is in the world, or measured from the node when it follows the node.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
}
