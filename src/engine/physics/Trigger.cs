namespace Muster.Engine;

/// <summary>
/// The first touch of a trigger and a collider; <paramref name="Point"/> is where the trigger was at that moment.
/// </summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>
/// A sphere that reports each collider it begins to touch. Its whole way since the last frame is tested, so a fast shot
/// cannot pass through a body.
/// </summary>
public sealed class Trigger(float radius, Action<Contact> touched, int mask = Physics.AllLayers) : Node
{
    List<Collider> touching = [];
    List<Collider> touchedBefore = [];
    Vector3 lastPosition;

    protected override void OnEnable()
    {
        touching.Clear();
        lastPosition = Position;
        World.Physics.Triggers.Add(this);
    }

    protected override void OnDisable() => World.Physics.Triggers.Remove(this);

    internal void Sweep()
    {
        var from = lastPosition;
        lastPosition = Position;
        var move = lastPosition - from;

        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var (collider, share) in World.Physics.Sweep(from, move, radius, mask))
        {
            // An earlier contact may have ended this trigger or that collider.
            if (!IsActiveAndEnabled)
                return;
            if (!collider.IsActiveAndEnabled)
                continue;

            touching.Add(collider);
            if (!touchedBefore.Contains(collider))
                touched(new Contact(collider, from + move * share));
        }
    }
}
