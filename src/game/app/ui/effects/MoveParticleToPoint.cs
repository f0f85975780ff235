namespace Muster.App;

/// <summary>Draws the particles of a system that they follow towards a point, which each reaches as its life ends.</summary>
public sealed class MoveParticleToPoint(ParticleSystem system) : Node
{
    Vector3 destination;
    float waitTime;

    /// <summary>Kept for the effect's owner; the steering itself has no end at which to call it.</summary>
    public Action? OnFinishedEffect { get; private set; }

    /// <summary>
    /// Plays the system at the end of the frame, and steers it once <paramref name="wait"/> seconds have passed.
    /// </summary>
    public void SetInfo(Vector3 localDestination, float wait, Action? onFinished)
    {
        (destination, waitTime, OnFinishedEffect) = (localDestination, wait, onFinished);
        After(Wait.EndOfFrame, system.Play);
    }

    protected override void Update()
    {
        if (waitTime > 0)
        {
            waitTime -= Time.DeltaTime;
            return;
        }

        foreach (ref var particle in system.Particles())
            particle.Position = Vector3.Lerp(particle.Position, destination, particle.Age / particle.Life);
    }
}
