namespace Muster.Engine;

public partial class Node
{
    Matrix4x4 localToWorld;
    bool transformIsStale = true;

    // Worked out along with the matrix: moving units ask for both every frame, and walking up the tree or inverting
    // again each time costs more than keeping them.
    Quaternion rotation = Quaternion.Identity;
    Matrix4x4 worldToLocal;
    bool inverseIsStale = true;
    bool isInvertible;

    // The children whose matrices have been worked out from this one's since it last changed, linked through themselves.
    // Only they need telling when it changes again: a unit has a dozen children, and a frame works out only a few of them.
    Node? firstPlacedChild;
    Node? nextPlacedSibling;
    bool isPlacedChild;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            SettleLayout();
            LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - LayoutOffset;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            WorkOutTransform();
            return rotation;
        }
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.Looking(value) * Rotations.About(Vector3.UnitX, 90);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            WorkOutTransform();
            return ref localToWorld;
        }
    }

    void WorkOutTransform()
    {
        SettleLayout();
        if (!transformIsStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition + LayoutOffset;
        if (Parent == null)
        {
            localToWorld = local;
            rotation = LocalRotation;
        }
        else
        {
            localToWorld = local * Parent.LocalToWorld;
            rotation = Parent.rotation * LocalRotation;
            Parent.ListPlaced(this);
        }

        (transformIsStale, inverseIsStale) = (false, true);
    }

    /// <summary>
    /// Where in the parent <see cref="LocalPosition"/> is measured from: a widget's anchor or its place in a row.
    /// </summary>
    protected Vector3 LayoutOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A node scaled to nothing has only its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        ref readonly var space = ref LocalToWorld;
        if (inverseIsStale)
            (isInvertible, inverseIsStale) = (Matrix4x4.Invert(space, out worldToLocal), false);
        return isInvertible ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>
    /// Whether a value a subclass has worked out from where it is still holds. It is cleared whenever this node or an
    /// ancestor moves, provided that the node is listed with its parent (<see cref="ListWithParent"/>).
    /// </summary>
    private protected bool PlacedValueIsCurrent { get; set; }

    /// <summary>Asks the parent, whose matrix must be worked out, to say when it changes again.</summary>
    private protected void ListWithParent() => Parent?.ListPlaced(this);

    /// <summary>Brings <see cref="LayoutOffset"/> up to date just before it is used.</summary>
    private protected virtual void SettleLayout() { }

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        PlacedValueIsCurrent = false;

        // A stale node has only stale descendants, since working one out works out its ancestors; and every child that
        // is not stale is listed.
        if (transformIsStale)
            return;

        transformIsStale = true;
        for (var child = firstPlacedChild; child != null;)
        {
            var next = child.nextPlacedSibling;
            (child.isPlacedChild, child.nextPlacedSibling) = (false, null);
            child.InvalidateTransform();
            child = next;
        }

        firstPlacedChild = null;
    }

    void ListPlaced(Node child)
    {
        if (child.isPlacedChild)
            return;

        (child.isPlacedChild, child.nextPlacedSibling) = (true, firstPlacedChild);
        firstPlacedChild = child;
    }

    /// <summary>Takes this node off its parent's list before it leaves that parent.</summary>
    void UnlistPlaced()
    {
        if (!isPlacedChild || Parent == null)
            return;

        ref var link = ref Parent.firstPlacedChild;
        while (link != this)
            link = ref link!.nextPlacedSibling;
        link = nextPlacedSibling;
        (isPlacedChild, nextPlacedSibling) = (false, null);
    }
}
