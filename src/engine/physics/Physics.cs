using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>
/// Queries over the current world's colliders. A map holds a few hundred at most, so each simply tests them all.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>The nearest collider along a unit <paramref name="direction"/>, or none.</summary>
    public static Collider? Raycast(Vector3 origin, Vector3 direction, float distance, int mask = AllLayers)
    {
        Collider? nearest = null;
        float nearestShare = float.MaxValue;
        var move = direction * distance;
        foreach (var collider in World.Current.Physics.Colliders)
        {
            if (collider.IsIn(mask) && collider.Bounds.IsCrossed(origin, move, out float share) && share < nearestShare)
                (nearest, nearestShare) = (collider, share);
        }

        return nearest;
    }

    /// <summary>
    /// Fills the caller's buffer with the colliders that touch the sphere, oldest first, and returns the filled part.
    /// </summary>
    public static Span<Collider> OverlapSphere(Vector3 centre, float radius, Collider[] buffer, int mask = AllLayers)
    {
        int count = 0;
        var colliders = CollectionsMarshal.AsSpan(World.Current.Physics.Colliders);
        for (int i = 0; i < colliders.Length && count < buffer.Length; i++)
        {
            PhysicsSpace.FetchAhead(colliders, i);
            var collider = colliders[i];
            if (collider.IsIn(mask) && collider.Bounds.OverlapsSphere(centre, radius))
                buffer[count++] = collider;
        }

        return buffer.AsSpan(0, count);
    }
}

/// <summary>A world's enabled colliders and triggers.</summary>
sealed class PhysicsSpace(World world)
{
    readonly List<(Collider Collider, Box Bounds)> placed = [];
    readonly List<(Collider Collider, float Share)> met = [];

    public List<Collider> Colliders { get; } = [];

    /// <summary>Starts loading a collider a few places ahead of a pass over all of them, which scans and sweeps make often.</summary>
    internal static void FetchAhead(ReadOnlySpan<Collider> colliders, int place)
    {
        const int Ahead = 4;
        const int ColliderBytes = 384;
        if (place + Ahead < colliders.Length)
            Prefetch.Object(colliders[place + Ahead], ColliderBytes);
    }

    public StepList<Trigger> Triggers { get; } = new();

    public void Step()
    {
        placed.Clear();
        var colliders = CollectionsMarshal.AsSpan(Colliders);
        for (int i = 0; i < colliders.Length; i++)
        {
            FetchAhead(colliders, i);
            placed.Add((colliders[i], colliders[i].Bounds));
        }
        Triggers.ForEach(world, static trigger => trigger.Sweep());
    }

    /// <summary>The colliders a moving sphere meets, in the order it meets them. Valid until the next call.</summary>
    public ReadOnlySpan<(Collider Collider, float Share)> Sweep(Vector3 from, Vector3 move, float radius, int mask)
    {
        met.Clear();
        var reach = Box.Around(from, from + move).Grown(radius);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(placed))
        {
            if (!entry.Bounds.Overlaps(reach) || !entry.Collider.IsIn(mask)
                || !entry.Bounds.Grown(radius).IsCrossed(from, move, out float share))
                continue;

            int place = met.Count;
            while (place > 0 && met[place - 1].Share > share)
                place--;
            met.Insert(place, (entry.Collider, share));
        }

        return CollectionsMarshal.AsSpan(met);
    }
}
