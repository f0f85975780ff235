namespace Muster.Desktop;

/// <summary>
/// The parts of a picture that this frame's models and quads can reach, as a few rectangles of whole cells. It errs only on the
/// large side: every vertex of a model lies in its mesh's box as carried by its own limb, and so within the union of those.
/// </summary>
sealed class ScreenReach
{
    /// <summary>Pixels on a side of a cell: small enough to leave out most of what lies between models, few enough to merge.</summary>
    const int Cell = 32;

    /// <summary>Pixels for the samples and the rounding of edges.</summary>
    const int Margin = 2;

    /// <summary>Closer to the eye's plane than this, or behind it, a point can appear anywhere.</summary>
    const float NearestDepth = 1e-4f;

    readonly List<PixelRect> areas = [];
    bool[] cells = [];
    Matrix4x4 worldToClip;
    PixelSize size;
    int columns, rows;
    bool everywhere;

    /// <summary>The rectangles reached, none overlapping another, after <see cref="Finish"/>.</summary>
    public IReadOnlyList<PixelRect> Areas => areas;

    public void Begin(in View view, PixelSize picture)
    {
        (worldToClip, size, everywhere) = (view.WorldToClip, picture, false);
        (columns, rows) = ((picture.Width + Cell - 1) / Cell, (picture.Height + Cell - 1) / Cell);
        if (cells.Length != columns * rows)
            cells = new bool[columns * rows];
        Array.Clear(cells);
        areas.Clear();
    }

    public void Add(ReadOnlySpan<Matrix4x4> limbs, Vector3 boxMin, Vector3 boxMax)
    {
        var item = new Bounds();
        foreach (ref readonly var limb in limbs)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? boxMin.X : boxMax.X,
                    (corner & 2) == 0 ? boxMin.Y : boxMax.Y,
                    (corner & 4) == 0 ? boxMin.Z : boxMax.Z);
                item.Add(Vector3.Transform(point, limb), worldToClip);
            }
        }
        Mark(item);
    }

    /// <summary>Quads of <see cref="QuadBatch"/>, six corners to each.</summary>
    public void Add(ReadOnlySpan<QuadVertex> corners)
    {
        for (int first = 0; first < corners.Length; first += 6)
        {
            var item = new Bounds();
            foreach (ref readonly var corner in corners.Slice(first, Math.Min(6, corners.Length - first)))
                item.Add(corner.Position, worldToClip);
            Mark(item);
        }
    }

    /// <summary>Merges the cells reached into rectangles: runs along each row, and those below them that match exactly.</summary>
    public void Finish()
    {
        if (everywhere)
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
                areas.Add(Clamped(column * Cell, row * Cell, end * Cell, top * Cell));
                column = end;
            }
        }
    }

    bool IsRun(int row, int from, int to) =>
        Array.IndexOf(cells, false, row * columns + from, to - from) < 0
        && (from == 0 || !cells[row * columns + from - 1])
        && (to == columns || !cells[row * columns + to]);

    PixelRect Clamped(int left, int bottom, int right, int top)
    {
        (right, top) = (Math.Min(right, size.Width), Math.Min(top, size.Height));
        return new PixelRect(left, bottom, right - left, top - bottom);
    }

    void Mark(in Bounds item)
    {
        everywhere |= item.BehindTheEye;
        if (everywhere || item.Least.X > item.Most.X)
            return;

        var scale = new Vector2(size.Width, size.Height) / 2;
        var (from, to) = ((item.Least + Vector2.One) * scale, (item.Most + Vector2.One) * scale);
        int left = Math.Max((int)MathF.Floor(from.X) - Margin, 0) / Cell;
        int bottom = Math.Max((int)MathF.Floor(from.Y) - Margin, 0) / Cell;
        int right = Math.Min((int)MathF.Ceiling(to.X) + Margin, size.Width - 1) / Cell;
        int top = Math.Min((int)MathF.Ceiling(to.Y) + Margin, size.Height - 1) / Cell;
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
                cells[row * columns + column] = true;
        }
    }

    /// <summary>Where one model or quad falls, in the picture's coordinates from -1 to 1.</summary>
    struct Bounds()
    {
        public Vector2 Least = new(float.MaxValue), Most = new(float.MinValue);
        public bool BehindTheEye;

        public void Add(Vector3 point, in Matrix4x4 worldToClip)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), worldToClip);
            if (clip.W < NearestDepth)
            {
                BehindTheEye = true;
                return;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (Least, Most) = (Vector2.Min(Least, onScreen), Vector2.Max(Most, onScreen));
        }
    }
}
