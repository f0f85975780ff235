using Muster.Desktop;

namespace Muster.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void Rectangles_stay_inside_never_overlap_and_fill_most_of_the_page_again_after_clearing()
    {
        const int Side = 1024;
        var packer = new ShelfPacker(new PixelSize(Side, Side));
        for (int round = 0; round < 2; round++)
        {
            List<Rect> placed = [];
            while (Assorted(placed.Count) is var size && packer.TryPlace(size, out int x, out int y))
            {
                var rect = new Rect(x, y, x + size.Width, y + size.Height);
                Assert.Equal(rect, rect.Intersect(new Rect(0, 0, Side, Side)));
                Assert.DoesNotContain(placed, other => !other.Intersect(rect).IsEmpty);
                placed.Add(rect);
            }

            Assert.InRange(placed.Sum(rect => rect.Size.X * rect.Size.Y) / (Side * Side), 0.6f, 1);
            packer.Clear();
        }
    }

    static PixelSize Assorted(int index) => new(10 + index * 37 % 80, 10 + index * 53 % 90);
}
