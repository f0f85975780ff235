namespace Muster.Desktop;

/// <summary>
/// Hands out rectangles of an area, side by side on shelves of similar heights. What has not been used for a while can be
/// freed alone, so that making room never has to move what is still wanted; a shelf left empty is free for any height.
/// </summary>
public sealed class ShelfPacker(PixelSize area)
{
    /// <summary>How much of a shelf's height a rectangle has to fill before it may go there in place of a new shelf.</summary>
    const float LeastFill = 0.7f;
    const int HeightStep = 8;

    /// <summary>From the bottom up, with no room between them; a free stretch holds nothing.</summary>
    readonly List<Shelf> shelves = [];
    readonly Dictionary<int, Spot> spots = [];
    readonly List<int> freed = [];

    /// <param name="stamp">What the rectangle is known by from now on; no other rectangle of this packer ever had it.</param>
    /// <param name="frame">When it is placed, which counts as a use.</param>
    public bool TryPlace(PixelSize size, int stamp, long frame, out int x, out int y)
    {
        (x, y) = (0, 0);
        int height = Math.Min((size.Height + HeightStep - 1) / HeightStep * HeightStep, area.Height);
        if (size.Width > area.Width || size.Height > height)
            return false;

        var shelf = TightestShelfFor(size, out x);
        if (shelf == null || height < shelf.Height * LeastFill)
        {
            if (TryOpenShelf(height) is { } opened)
                (shelf, x) = (opened, 0);
        }
        if (shelf == null)
            return false;

        var spot = new Spot(shelf, x, size.Width) { LastUsed = frame };
        int after = 0;
        while (after < shelf.Spots.Count && shelf.Spots[after].X < x)
            after++;
        shelf.Spots.Insert(after, spot);
        spots.Add(stamp, spot);
        y = shelf.Y;
        return true;
    }

    /// <summary>Whether the rectangle with this stamp is still in place.</summary>
    public bool Holds(int stamp) => spots.ContainsKey(stamp);

    /// <returns>False when it is not in place.</returns>
    public bool Use(int stamp, long frame)
    {
        if (!spots.TryGetValue(stamp, out var spot))
            return false;
        spot.LastUsed = frame;
        return true;
    }

    /// <summary>The least recent use of a rectangle in place; <see cref="long.MaxValue"/> when there is none.</summary>
    public long OldestUse()
    {
        long oldest = long.MaxValue;
        foreach (var spot in spots.Values)
            oldest = Math.Min(oldest, spot.LastUsed);
        return oldest;
    }

    /// <summary>Frees every rectangle that was last used in <paramref name="frame"/>.</summary>
    public void FreeLastUsedIn(long frame)
    {
        foreach (var (stamp, spot) in spots)
        {
            if (spot.LastUsed == frame)
                freed.Add(stamp);
        }
        foreach (int stamp in freed)
        {
            spots.Remove(stamp, out var spot);
            var shelf = spot!.Shelf;
            shelf.Spots.Remove(spot);
            if (shelf.Spots.Count == 0)
                Close(shelves.IndexOf(shelf));
        }
        freed.Clear();
    }

    public void Clear()
    {
        shelves.Clear();
        spots.Clear();
    }

    /// <summary>The lowest of the open shelves that the rectangle fits on, and the leftmost room there.</summary>
    Shelf? TightestShelfFor(PixelSize size, out int x)
    {
        (Shelf? best, x) = (null, 0);
        foreach (var shelf in shelves)
        {
            if (shelf.IsOpen && shelf.Height >= size.Height && (best == null || shelf.Height < best.Height)
                && shelf.TryFindRoom(size.Width, area.Width, out int room))
                (best, x) = (shelf, room);
        }
        return best;
    }

    /// <summary>Opens a shelf in the tightest free stretch that is tall enough, the room above the last shelf included.</summary>
    Shelf? TryOpenShelf(int height)
    {
        int top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
        (int index, int room) = area.Height - top >= height ? (shelves.Count, area.Height - top) : (-1, int.MaxValue);
        for (int i = 0; i < shelves.Count; i++)
        {
            if (!shelves[i].IsOpen && shelves[i].Height >= height && shelves[i].Height < room)
                (index, room) = (i, shelves[i].Height);
        }
        if (index < 0)
            return null;

        var shelf = new Shelf(index == shelves.Count ? top : shelves[index].Y, height) { IsOpen = true };
        if (index == shelves.Count)
            shelves.Add(shelf);
        else
        {
            int rest = shelves[index].Height - height;
            shelves[index] = shelf;
            if (rest > 0)
                shelves.Insert(index + 1, new Shelf(shelf.Y + height, rest));
        }
        return shelf;
    }

    /// <summary>Makes an empty shelf a free stretch, one with those beside it.</summary>
    void Close(int index)
    {
        shelves[index].IsOpen = false;
        if (index + 1 < shelves.Count && !shelves[index + 1].IsOpen)
            Join(index);
        if (index > 0 && !shelves[index - 1].IsOpen)
            Join(--index);

        // Free room at the top is room for any height.
        if (index == shelves.Count - 1)
            shelves.RemoveAt(index);
    }

    void Join(int index)
    {
        shelves[index].Height += shelves[index + 1].Height;
        shelves.RemoveAt(index + 1);
    }

    sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;

        public int Height { get; set; } = height;

        public bool IsOpen { get; set; }

        /// <summary>From left to right.</summary>
        public List<Spot> Spots { get; } = [];

        /// <summary>The leftmost room that is wide enough.</summary>
        public bool TryFindRoom(int width, int shelfWidth, out int x)
        {
            x = 0;
            foreach (var spot in Spots)
            {
                if (spot.X - x >= width)
                    return true;
                x = spot.X + spot.Width;
            }
            return shelfWidth - x >= width;
        }
    }

    sealed class Spot(Shelf shelf, int x, int width)
    {
        public Shelf Shelf { get; } = shelf;

        public int X { get; } = x;

        public int Width { get; } = width;

        public long LastUsed { get; set; }
    }
}
