/*
 * Update records the node's position, newest first, on a clock that restarts when the history is
 * empty. Draw runs a ribbon from the node's present position back through those points, each rung
 * thinner and fainter with age. Disabling empties the history, so a node enabled elsewhere draws
 * no streak from its old place.
 */
namespace Muster.Engine;

/// <summary>A ribbon that tapers and fades along the way its node came in the last <paramref name="seconds"/>.</summary>
public sealed class Trail(Color color, float width, float seconds) : Visual
{
    const int Capacity = 8;

    /// <summary>Newest first.</summary>
    readonly (Vector3 Position, float Time)[] points = new (Vector3, float)[Capacity];
    int count;
    float clock;

    /// <inheritdoc cref="ParticleSettings.Glow"/>
    public float Glow { get; init; }

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => count = 0;

    public override void Draw(QuadBatch batch)
    {
        var last = new QuadBatch.Rung(Position, default, 0.5f, new Paint(Shape.Streak, color, Glow));
        foreach (var (position, time) in points.AsSpan(0, count))
        {
            if (position == last.Centre)
                continue;
            float strength = Math.Max(0, 1 - (clock - time) / seconds);
            var across = batch.Across(position, last.Centre - position, width);
            var paint = last.Paint with { Color = color with { A = color.A * strength } };
            var next = new QuadBatch.Rung(position, across * strength, 0.5f, paint);
            // The rung at the node has no width until a direction is known, so it borrows the
            // first segment's.
            batch.AddStrip(Facing.Camera, last.Across == default ? last with { Across = across } : last, next);
            if (strength == 0)
                break;
            last = next;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Update()
    {
        clock = count == 0 ? 0 : clock + Time.DeltaTime;
        // Samples lie at least a sixth of the lifetime apart, so eight span 7/6 of it or more, and
        // the oldest has faded out before it is dropped.
        if (count > 0 && clock - points[0].Time < seconds / (Capacity - 2))
            return;
        Array.Copy(points, 0, points, 1, Capacity - 1);
        points[0] = (Position, clock);
        count = Math.Min(count + 1, Capacity);
    }
}
