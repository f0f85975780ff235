namespace Muster.Engine;

/// <summary>
/// A strip of cells with the selected one large in the middle. A drag, the wheel or a tap on a neighbour selects another.
/// </summary>
/// <param name="spacing">From the middle of one cell to the middle of the next.</param>
/// <param name="build">Makes the content of one cell.</param>
/// <param name="refresh">Fills a cell's content, given its index and whether it is selected, at each selection.</param>
public class Carousel<TCell>(float spacing, Func<TCell> build, Action<TCell, int, bool> refresh) : Scroller(Axis.Horizontal)
    where TCell : Widget
{
    const float ScrollSeconds = 0.4f;

    /// <summary>A fling selects the cell that it would reach in this time.</summary>
    const float FlingSeconds = 0.15f;

    readonly List<TCell> cells = [];
    int count;
    float position;
    Tween? scroll;

    public event Action<int>? SelectionChanged;

    public IReadOnlyList<TCell> Cells => cells;

    /// <summary>-1 until the first selection.</summary>
    public int SelectedIndex { get; private set; } = -1;

    public float NeighbourScale { get; set; } = 0.72f;

    public void SetCells(int cellCount) => SetCells([.. Enumerable.Range(1, cellCount).Select(number => $"Cell{number}")]);

    /// <summary>Gives it one cell for each name, keeping the cells it already has.</summary>
    public void SetCells(IReadOnlyList<string> names)
    {
        while (cells.Count < names.Count)
        {
            int index = cells.Count;
            cells.Add(build());
            Add(new Button(() => Pick(index)) { PressedScale = 1 }.With(cells[index]));
        }

        for (int i = 0; i < cells.Count; i++)
            cells[i].Parent?.Active = i < names.Count;
        for (int i = 0; i < names.Count; i++)
            cells[i].Name = names[i];
        count = names.Count;
        MoveTo(position);
        Refresh();
    }

    /// <summary>Scrolls to a cell and reports it. An index outside the cells is ignored.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= count)
            return;

        SelectedIndex = index;
        ScrollToSelected();
        Refresh();
        SelectionChanged?.Invoke(index);
    }

    internal override void BeginDrag() => scroll?.Kill();

    internal override void Drag(Vector2 movement) =>
        MoveTo(Math.Clamp(position + TowardsEnd(movement) / spacing, -0.5f, count - 0.5f));

    internal override void EndDrag(Vector2 velocity) =>
        Pick((int)MathF.Round(position + TowardsEnd(velocity) * FlingSeconds / spacing));

    internal override void Wheel(float notches) => Pick(SelectedIndex - Math.Sign(notches));

    /// <summary>The player's choice: coming back to the selected cell reports nothing.</summary>
    void Pick(int index)
    {
        index = Math.Max(0, Math.Min(index, count - 1));
        if (index != SelectedIndex && IsInteractable)
            Select(index);
        else
            ScrollToSelected();
    }

    void ScrollToSelected()
    {
        scroll?.Kill();
        scroll = Tween.Number(position, Math.Max(0, SelectedIndex), ScrollSeconds, MoveTo, Ease.OutCubic, this).Unscaled();
    }

    void Refresh()
    {
        for (int i = 0; i < count; i++)
            refresh(cells[i], i, i == SelectedIndex);
    }

    void MoveTo(float cellPosition)
    {
        position = cellPosition;
        for (int i = 0; i < count; i++)
        {
            float scale = float.Lerp(1, NeighbourScale, Math.Min(1, Math.Abs(i - position)));
            cells[i].Parent?.LocalPosition = new((i - position) * spacing, 0, 0);
            cells[i].Parent?.LocalScale = new(scale, scale, 1);
        }
    }
}
