namespace Muster.Engine;

/// <summary>
/// Sets its children in rows of equal cells, each as large as the largest child. A short last row is aligned by itself.
/// </summary>
public class Grid(int columns, float gap = 0, float? rowGap = null) : Layout
{
    readonly Vector2 gaps = new(gap, rowGap ?? gap);

    private protected override bool IsFilledBy(Widget child) => child.WidthRule.IsStretched || child.HeightRule.IsStretched;

    private protected override float ContentLength(Axis axis)
    {
        int cells = axis == Axis.Horizontal ? Math.Min(columns, Members.Count) : (Members.Count + columns - 1) / columns;
        return cells == 0 ? 0 : cells * (Largest(axis) + gaps[(int)axis]) - gaps[(int)axis];
    }

    private protected override void Arrange()
    {
        var pitch = new Vector2(Largest(Axis.Horizontal), Largest(Axis.Vertical)) + gaps;
        int rows = (Members.Count + columns - 1) / columns;
        for (int i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cells = new Vector2(Math.Min(columns, Members.Count - row * columns), rows);
            var fromMiddle = new Vector2(column, rows - 1 - row) - (cells - Vector2.One) / 2;
            Members[i].Slot = AlignedCenter(cells * pitch - gaps) + fromMiddle * pitch;
        }
    }
}
