namespace Muster.Engine;

/// <summary>Lines its children up from left to right.</summary>
public class Row(float gap = 0) : LineLayout(Axis.Horizontal, gap);

/// <summary>Stacks its children from top to bottom. One with <c>StretchX</c> is as wide as the column.</summary>
public class Column(float gap = 0) : LineLayout(Axis.Vertical, gap);

/// <summary>What rows and columns share.</summary>
public abstract class LineLayout(Axis direction, float gap) : Layout
{
    public float Gap { get; set => Relayout(ref field, value); } = gap;

    private protected override bool IsFilledBy(Widget child) => child.Rule(direction).IsStretched;

    private protected override float ContentLength(Axis axis)
    {
        if (axis != direction)
            return Largest(axis);

        float total = Gap * Math.Max(0, Members.Count - 1);
        foreach (var member in Members)
            total += member.Footprint(axis);
        return total;
    }

    private protected override void Arrange()
    {
        int along = (int)direction;
        float sign = direction == Axis.Horizontal ? 1 : -1;
        float total = ContentLength(direction);
        float edge = AlignedCenter(new(total))[along] - sign * total / 2;
        foreach (var member in Members)
        {
            var footprint = member.Size * member.RestingScale;
            var slot = AlignedCenter(footprint);
            slot[along] = edge + sign * footprint[along] / 2;
            member.Slot = slot;
            edge += sign * (footprint[along] + Gap);
        }
    }
}
