/*
 * Checks ShelfPacker, which places rectangles on a page and frees them by the frame they were last
 * used in. TryPlace files a rectangle under a stamp, Use renews it, OldestUse names the earliest
 * frame still in use and FreeLastUsedIn frees what was last used in that frame. The tests keep
 * their own list of rectangles to prove that none overlap or move.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class ShelfPackerTests
{
    const int Side = 1024;

    [Fact]
    public void Rectangles_stay_inside_never_overlap_and_fill_most_of_the_page_again_after_clearing()
    {
        var packer = new ShelfPacker(new PixelSize(Side, Side));
        // The second round has to fill the page just as well, which shows that Clear gives back
        // all the room.
        for (int round = 0; round < 2; round++)
        {
            List<Rect> placed = [];
            // The number placed picks the next size and serves as its stamp; the loop ends at the
            // first size that finds no room.
            while (Assorted(placed.Count) is var size && packer.TryPlace(size, stamp: placed.Count, frame: 0, out int x, out int y))
            {
                var rect = new Rect(x, y, x + size.Width, y + size.Height);
                // Cutting the rectangle to the page changes nothing only if it lies wholly inside.
                Assert.Equal(rect, rect.Intersect(new Rect(0, 0, Side, Side)));
                Assert.DoesNotContain(placed, other => !other.Intersect(rect).IsEmpty);
                placed.Add(rect);
            }

            Assert.InRange(placed.Sum(rect => rect.Size.X * rect.Size.Y) / (Side * Side), 0.6f, 1);
            packer.Clear();
        }
    }

    [Fact]
    public void Freeing_takes_only_what_was_used_longest_ago_and_moves_nothing_that_stays()
    {
        var packer = new ShelfPacker(new PixelSize(Side, Side));
        var kept = new Dictionary<int, Rect>();
        int stamp = 0;
        // Stamps 0 to 39 fall in frame 0, 40 to 79 in frame 1 and 80 to 119 in frame 2.
        for (long frame = 0; frame < 3; frame++)
        {
            for (int i = 0; i < 40; i++, stamp++)
            {
                var size = Assorted(stamp);
                Assert.True(packer.TryPlace(size, stamp, frame, out int x, out int y));
                kept[stamp] = new Rect(x, y, x + size.Width, y + size.Height);
            }
        }
        // Moves stamp 5 from frame 0 to frame 2, so it must outlive the 39 others placed with it.
        packer.Use(stamp: 5, frame: 2);

        Assert.Equal(0, packer.OldestUse());
        packer.FreeLastUsedIn(0);
        Assert.Equal(1, packer.OldestUse());
        Assert.All(kept.Keys, placed => Assert.Equal(placed >= 40 || placed == 5, packer.Holds(placed)));

        // What is placed now goes where the freed ones were, and never over one that stays.
        var stays = kept.Where(pair => packer.Holds(pair.Key)).Select(pair => pair.Value).ToList();
        // New stamps start at 120, clear of those in use.
        for (int i = 0; packer.TryPlace(Assorted(i), stamp + i, frame: 3, out int x, out int y); i++)
        {
            var rect = new Rect(x, y, x + Assorted(i).Width, y + Assorted(i).Height);
            Assert.DoesNotContain(stays, other => !other.Intersect(rect).IsEmpty);
            stays.Add(rect);
        }
        // Filling the page must not push out what is held: a TryPlace without room fails and frees
        // nothing.
        Assert.All(kept.Keys, placed => Assert.Equal(placed >= 40 || placed == 5, packer.Holds(placed)));
    }

    [Fact]
    public void Shelves_left_empty_make_room_for_any_height()
    {
        var packer = new ShelfPacker(new PixelSize(Side, Side));
        var strip = new PixelSize(Side, 16);
        // Strips as wide as the page and 16 high fill it with 64, whose frames alternate between 0
        // and 1.
        for (int stamp = 0; packer.TryPlace(strip, stamp, frame: stamp % 2, out _, out _); stamp++)
        {
        }
        var tall = new PixelSize(100, Side / 2);
        Assert.False(packer.TryPlace(tall, stamp: -1, frame: 2, out _, out _));

        // Every other strip goes, so the room is there but in pieces; once the rest go too it is whole.
        packer.FreeLastUsedIn(0);
        // Now 32 strips are free, 512 pixels of height in all, but each gap is only 16 high.
        Assert.False(packer.TryPlace(tall, stamp: -1, frame: 2, out _, out _));
        packer.FreeLastUsedIn(1);
        Assert.True(packer.TryPlace(tall, stamp: -1, frame: 2, out int x, out int y));
        Assert.Equal((0, 0), (x, y));
        // An empty packer has no oldest use and answers with the largest number, which no real
        // frame comes before.
        Assert.Equal(long.MaxValue, new ShelfPacker(new PixelSize(Side, Side)).OldestUse());
    }

    /// <summary>
    /// Widths run from 10 to 89 and heights from 10 to 99, mixed but the same in each run: index 3
    /// gives 10 + 111 % 80 = 41 by 10 + 159 % 90 = 79.
    /// </summary>
    static PixelSize Assorted(int index) => new(10 + index * 37 % 80, 10 + index * 53 % 90);
}
