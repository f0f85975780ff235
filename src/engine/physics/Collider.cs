namespace Muster.Engine;

/// <summary>
/// A box that rays, sphere queries and triggers find while it is enabled. It moves and scales with its parent but never turns.
/// </summary>
public sealed class Collider(Vector3 size, Vector3 centre = default) : Node
{
    /// <summary>From 0 to 31; a query's mask has one bit for each layer.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    // Kept until something moves it: every scan in a frame reads every collider, and most stand still.
    Box bounds;

    public Box Bounds
    {
        get
        {
            if (PlacedValueIsCurrent)
                return bounds;

            // Read through the parent, which is already worked out for drawing, to spare a matrix for every unit.
            ref readonly var space = ref (Parent ?? this).LocalToWorld;
            var half = size * (Parent ?? this).LocalScale / 2;
            var middle = Vector3.Transform(centre + LocalPosition, space);
            bounds = new Box(middle - half, middle + half);
            ListWithParent();
            PlacedValueIsCurrent = true;
            return bounds;
        }
    }

    internal bool IsIn(int mask) => (mask & 1 << Layer) != 0;

    protected override void OnEnable() => World.Physics.Colliders.Add(this);

    protected override void OnDisable() => World.Physics.Colliders.Remove(this);
}
