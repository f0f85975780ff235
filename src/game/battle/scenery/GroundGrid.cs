namespace Muster.Battle;

/// <summary>
/// A net of triangles over the whole map, fine where the camera comes close and coarse towards the horizon. Flat shapes
/// of any outline are cut from it, from the top down: each lies under those cut before it.
/// </summary>
sealed class GroundGrid
{
    /// <summary>Sheets beyond this many hide nothing of the later ones, which are only drawn twice.</summary>
    const int CoveringSheets = 64;

    const float Cell = 0.27f;
    const float Widening = 0.2f;
    static readonly Rect Fine = new(-5, -3, 5, 13);
    static readonly Rect Whole = new(-45, -16, 45, 70);

    readonly float[] across = Lines(Fine.Min.X, Fine.Max.X, Whole.Min.X, Whole.Max.X);
    readonly float[] along = Lines(Fine.Min.Y, Fine.Max.Y, Whole.Min.Y, Whole.Max.Y);

    /// <summary>For each place, one bit for each sheet that covers it and all the places around it.</summary>
    readonly ulong[] covers;
    int sheets;

    public GroundGrid()
    {
        Places = [.. along.SelectMany(z => across.Select(x => new Vector2(x, z)))];
        covers = new ulong[Places.Length];
    }

    public Vector2[] Places { get; }

    /// <summary>The net reaches at least this far on every side.</summary>
    public static Rect Covered => Whole;

    public float[] Sample(Func<Vector2, float> field) => Array.ConvertAll(Places, place => field(place));

    /// <summary>The indices of the places in a square.</summary>
    public IEnumerable<int> Around(Vector2 centre, float reach) => Within(along, centre.Y, reach)
        .SelectMany(row => Within(across, centre.X, reach).Select(column => row * across.Length + column));

    /// <summary>
    /// Cuts out where <paramref name="depth"/>, asked by the index of a place, is negative. It leaves out the triangles of
    /// the net that one sheet cut before covers whole, with a place to spare on every side, as nothing shows them and a
    /// software renderer would pay for them all the same.
    /// </summary>
    /// <param name="face">Gets each triangle, clockwise from above.</param>
    /// <param name="rim">Gets each piece of the outline, clockwise from above.</param>
    public void Cut(Func<int, float> depth, Action<Corner, Corner, Corner> face, Action<Corner, Corner>? rim = null)
    {
        float[] depths = [.. Enumerable.Range(0, Places.Length).Select(depth)];
        var kept = new Corner[4];
        int columns = across.Length;
        for (int near = 0; near < Places.Length - columns; near++)
        {
            if ((near + 1) % columns == 0)
                continue;
            int far = near + columns;
            if (depths[near] >= 0 && depths[near + 1] >= 0 && depths[far] >= 0 && depths[far + 1] >= 0)
                continue;
            CutTriangle([near, far, far + 1]);
            CutTriangle([near, far + 1, near + 1]);
        }
        Cover(depths);

        void CutTriangle(ReadOnlySpan<int> corners)
        {
            bool isHidden = (covers[corners[0]] & covers[corners[1]] & covers[corners[2]]) != 0;
            int count = 0;
            int exit = -1;
            for (int i = 0; i < 3; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % 3]);
                if (depths[from] < 0)
                    kept[count++] = new Corner(from, from, 0);
                if (depths[from] < 0 == depths[to] < 0)
                    continue;
                exit = depths[from] < 0 ? count : exit;
                kept[count++] = new Corner(from, to, depths[from] / (depths[from] - depths[to]));
            }

            for (int i = 2; i < count && !isHidden; i++)
                face(kept[0], kept[i - 1], kept[i]);
            if (exit >= 0)
                rim?.Invoke(kept[exit], kept[(exit + 1) % count]);
        }
    }

    /// <summary>Marks the places that a sheet just cut covers, together with the places around them.</summary>
    void Cover(float[] depths)
    {
        if (sheets == CoveringSheets)
            return;
        ulong sheet = 1UL << sheets++;
        int columns = across.Length;
        for (int row = 1; row < along.Length - 1; row++)
        {
            for (int column = 1; column < columns - 1; column++)
            {
                int place = row * columns + column;
                if (LiesInSheet(place - columns) && LiesInSheet(place) && LiesInSheet(place + columns))
                    covers[place] |= sheet;
            }
        }

        // With its neighbours on either side.
        bool LiesInSheet(int middle) => depths[middle - 1] < 0 && depths[middle] < 0 && depths[middle + 1] < 0;
    }

    public Vector2 PlaceOf(Corner corner) => Vector2.Lerp(Places[corner.From], Places[corner.To], corner.Share);

    static IEnumerable<int> Within(float[] lines, float centre, float reach)
    {
        var (first, end) = (IndexAfter(centre - reach), IndexAfter(centre + reach));
        return Enumerable.Range(first, end - first);

        int IndexAfter(float value) => Array.BinarySearch(lines, value) is var found && found < 0 ? ~found : found;
    }

    static float[] Lines(float fineFrom, float fineTo, float from, float to)
    {
        List<float> lines = [from];
        while (lines[^1] < to)
            lines.Add(lines[^1] + Cell + Widening * Math.Max(0, Math.Max(fineFrom - lines[^1], lines[^1] - fineTo) - 1));
        return [.. lines];
    }

    /// <summary>A point that lies <paramref name="Share"/> of the way between two places of the net.</summary>
    public readonly record struct Corner(int From, int To, float Share)
    {
        public float Of(float[] samples) => float.Lerp(samples[From], samples[To], Share);
    }
}
