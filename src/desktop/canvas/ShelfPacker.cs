namespace Muster.Desktop;

/// <summary>Hands out rectangles of an area, side by side on shelves of similar heights.</summary>
public sealed class ShelfPacker(PixelSize area)
{
    /// <summary>How much of a shelf's height a rectangle has to fill before it may go there in place of a new shelf.</summary>
    const float LeastFill = 0.7f;
    const int HeightStep = 8;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int top;

    public bool TryPlace(PixelSize size, out int x, out int y)
    {
        int height = Math.Min((size.Height + HeightStep - 1) / HeightStep * HeightStep, area.Height);
        int index = LowestShelfFor(size);
        bool wasteful = index < 0 || height < shelves[index].Height * LeastFill;
        if (wasteful && size.Width <= area.Width && size.Height <= height && top + height <= area.Height)
        {
            index = shelves.Count;
            shelves.Add((top, height, 0));
            top += height;
        }

        if (index < 0)
        {
            (x, y) = (0, 0);
            return false;
        }

        var shelf = shelves[index];
        (x, y) = (shelf.Used, shelf.Y);
        shelves[index] = shelf with { Used = shelf.Used + size.Width };
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        top = 0;
    }

    int LowestShelfFor(PixelSize size)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            bool fits = shelves[i].Height >= size.Height && shelves[i].Used + size.Width <= area.Width;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }
        return best;
    }
}
