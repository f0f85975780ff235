namespace Muster.Shop;

/// <summary>The cells of a group, kept at one for each record of a list.</summary>
public sealed class CellList<TCell>(Widget group, Func<TCell> create) where TCell : Widget
{
    readonly List<TCell> cells = [];

    public IReadOnlyList<TCell> Cells => cells;

    public void Fill<TRecord>(IReadOnlyList<TRecord> records, Action<TCell, TRecord> show) =>
        Fill(records.Count, (cell, index) => show(cell, records[index]));

    /// <summary>Drops the cells beyond <paramref name="count"/>, adds the missing ones at the end, and fills them all.</summary>
    public void Fill(int count, Action<TCell, int> show)
    {
        for (; cells.Count > count; cells.RemoveAt(cells.Count - 1))
            cells[^1].Inactive().Destroy();

        while (cells.Count < count)
            cells.Add(group.Add(create()));

        for (int i = 0; i < count; i++)
            show(cells[i], i);
    }

    public void ForEach(Action<TCell> action) => cells.ForEach(action);
}
