namespace Muster.Engine;

/// <summary>
/// Gives each active child a place, and is as large as those places unless sized. A child with an anchor of its own or one that
/// fills the layout takes no place, which is how a badge or a background is added.
/// </summary>
public abstract class Layout : Widget
{
    readonly List<Widget> members = [];
    int membersVersion;
    int slotsVersion;

    /// <summary>While set, the children keep the places they had when it was set.</summary>
    public bool Frozen
    {
        get;
        set
        {
            if (!field || !value)
                Arrange();
            field = value;
        }
    }

    /// <summary>The active children that take a place, in order.</summary>
    private protected List<Widget> Members
    {
        get
        {
            if (IsStale(ref membersVersion))
            {
                members.Clear();
                foreach (var child in Children)
                {
                    if (child is Widget { Active: true } widget && Places(widget))
                        members.Add(widget);
                }
            }
            return members;
        }
    }

    private protected Rect Inner => new(Rect.Min + Padding, Rect.Max - Padding);

    internal bool Places(Widget child) => child.AnchoredTo == null && !IsFilledBy(child);

    internal Vector2 SlotOf(Widget child)
    {
        if (!Frozen && IsStale(ref slotsVersion))
            Arrange();
        return child.Slot;
    }

    protected sealed override float Measure(Axis axis) => ContentLength(axis) + 2 * Padding[(int)axis];

    /// <summary>The length of the largest member that does not take its length from this layout.</summary>
    private protected float Largest(Axis axis)
    {
        float largest = 0;
        foreach (var member in Members)
        {
            if (!member.Rule(axis).IsStretched)
                largest = Math.Max(largest, member.Footprint(axis));
        }
        return largest;
    }

    /// <summary>The middle of a box of that size, aligned within the padding.</summary>
    private protected Vector2 AlignedCenter(Vector2 size) => Inner.Min + (Inner.Size - size) * Align.Share + size / 2;

    private protected abstract bool IsFilledBy(Widget child);

    private protected abstract float ContentLength(Axis axis);

    /// <summary>Sets the <see cref="Widget.Slot"/> of every member.</summary>
    private protected abstract void Arrange();
}
