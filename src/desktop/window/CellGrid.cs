namespace Muster.Desktop;

/// <summary>
/// Parts of a picture as whole square cells, merged into a few rectangles that never overlap: coarse enough to merge into
/// few, fine enough to leave out most of what lies between the parts.
/// </summary>
sealed class CellGrid(int cell)
{
    readonly List<PixelRect> areas = [];
    bool[] cells = [];
    PixelSize size;
    int columns, rows;

    /// <summary>The rectangles marked, after <see cref="Finish"/>.</summary>
    public IReadOnlyList<PixelRect> Areas => areas;

    /// <summary>Whether the whole picture was marked.</summary>
    public bool IsEverywhere { get; private set; }

    public void Begin(PixelSize picture)
    {
        (size, IsEverywhere) = (picture, false);
        (columns, rows) = ((picture.Width + cell - 1) / cell, (picture.Height + cell - 1) / cell);
        if (cells.Length != columns * rows)
            cells = new bool[columns * rows];
        Array.Clear(cells);
        areas.Clear();
    }

    public void MarkEverywhere() => IsEverywhere = true;

    /// <summary>Marks the cells under pixels from <paramref name="left"/> to <paramref name="right"/> inclusive; beyond the picture is left out.</summary>
    public void Mark(int left, int bottom, int right, int top)
    {
        (left, bottom) = (Math.Max(left, 0) / cell, Math.Max(bottom, 0) / cell);
        (right, top) = (Math.Min(right, size.Width - 1) / cell, Math.Min(top, size.Height - 1) / cell);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
                cells[row * columns + column] = true;
        }
    }

    /// <summary>
    /// Marks the cells that lie wholly within pixels from <paramref name="left"/> to <paramref name="right"/>, exclusive; a
    /// cell cut short by the picture's edge counts as whole.
    /// </summary>
    public void MarkWithin(int left, int bottom, int right, int top)
    {
        (left, bottom) = ((Math.Max(left, 0) + cell - 1) / cell, (Math.Max(bottom, 0) + cell - 1) / cell);
        (right, top) = (right >= size.Width ? columns : right / cell, top >= size.Height ? rows : top / cell);
        for (int row = bottom; row < top; row++)
        {
            for (int column = left; column < right; column++)
                cells[row * columns + column] = true;
        }
    }

    /// <summary>Whether every cell that <paramref name="area"/> touches is marked; beyond the picture counts as marked.</summary>
    public bool Holds(in PixelRect area)
    {
        bool isOff = area.X >= size.Width || area.Y >= size.Height || area.X + area.Width <= 0 || area.Y + area.Height <= 0;
        if (IsEverywhere || isOff)
            return true;
        int left = Math.Max(area.X, 0) / cell, bottom = Math.Max(area.Y, 0) / cell;
        int right = Math.Min(area.X + area.Width - 1, size.Width - 1) / cell;
        int top = Math.Min(area.Y + area.Height - 1, size.Height - 1) / cell;
        for (int row = bottom; row <= top; row++)
        {
            if (Array.IndexOf(cells, false, row * columns + left, right - left + 1) >= 0)
                return false;
        }
        return true;
    }

    /// <summary>The rows of pixels from the lowest row of cells not wholly marked to the top of the highest, top exclusive.</summary>
    public (int From, int To) OpenRows()
    {
        if (IsEverywhere)
            return (0, 0);
        var (bottom, top) = (0, rows);
        while (bottom < top && IsRowMarked(bottom))
            bottom++;
        while (top > bottom && IsRowMarked(top - 1))
            top--;
        return (bottom * cell, Math.Min(top * cell, size.Height));
    }

    public void Mark(in PixelRect area)
    {
        if (!area.IsEmpty)
            Mark(area.X, area.Y, area.X + area.Width - 1, area.Y + area.Height - 1);
    }

    /// <summary>Merges the cells marked into rectangles: runs along each row, and those below them that match exactly.</summary>
    public void Finish()
    {
        if (IsEverywhere)
        {
            areas.Add(PixelRect.All(size));
            return;
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!cells[row * columns + column])
                    continue;
                int end = column;
                while (end < columns && cells[row * columns + end])
                    end++;
                int top = row + 1;
                while (top < rows && IsRun(top, column, end))
                    top++;
                for (int taken = row; taken < top; taken++)
                    Array.Fill(cells, false, taken * columns + column, end - column);
                areas.Add(Clamped(column * cell, row * cell, end * cell, top * cell));
                column = end;
            }
        }
    }

    bool IsRowMarked(int row) => Array.IndexOf(cells, false, row * columns, columns) < 0;

    bool IsRun(int row, int from, int to) =>
        Array.IndexOf(cells, false, row * columns + from, to - from) < 0
        && (from == 0 || !cells[row * columns + from - 1])
        && (to == columns || !cells[row * columns + to]);

    PixelRect Clamped(int left, int bottom, int right, int top)
    {
        (right, top) = (Math.Min(right, size.Width), Math.Min(top, size.Height));
        return new PixelRect(left, bottom, right - left, top - bottom);
    }
}
