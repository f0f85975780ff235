/*
 * Checks the path of a raster through RasterQueue: requested by artwork and level, painted on
 * another thread, then handed out by TryTakeDone or TryFinish. HeldArtwork blocks its painter
 * until the test releases it, which fixes what is waiting, begun or done at each assert. A test
 * must release what it wants finished before it waits for the result.
 */
using Muster.Desktop;
using SkiaSharp;

namespace Muster.Tests;

public class RasterQueueTests
{
    static readonly PixelSize Resolution = new(20, 10);

    [Fact]
    public void A_raster_is_painted_once_however_often_it_is_asked_for_and_handed_out_once()
    {
        using var queue = new RasterQueue();
        var art = new HeldArtwork();
        queue.Request(art.Artwork, level: 1, Resolution, frame: 0);
        queue.Request(art.Artwork, level: 1, Resolution, frame: 1);
        // The painting is still held here, so this also shows that TryTakeDone returns without
        // waiting for it.
        Assert.False(queue.TryTakeDone(out _, out _, out _));

        art.Release();
        Artwork? artwork = null;
        int level = 0;
        SKBitmap? painted = null;
        // Painting ends on another thread at an unknown moment, so the test keeps asking until the
        // bitmap comes out.
        SpinWait.SpinUntil(() => queue.TryTakeDone(out artwork, out level, out painted));
        using (painted)
        {
            Assert.Equal((art.Artwork, 1), (artwork, level));
            // The bitmap is two pixels larger each way than the resolution asked for: 22 by 12 for
            // 20 by 10.
            Assert.Equal((Resolution.Width + 2, Resolution.Height + 2), (painted!.Width, painted.Height));
            Assert.Equal(SKColors.Red, painted.GetPixel(10, 5));
        }
        Assert.Equal(1, art.Paintings);
        Assert.False(queue.TryTakeDone(out _, out _, out _));
        // Once handed out, the raster is gone from the queue by either way of taking it.
        Assert.Null(queue.TryFinish(art.Artwork, level: 1));
    }

    [Fact]
    public void Only_a_painting_that_has_begun_is_waited_for()
    {
        using var queue = new RasterQueue();
        var first = new HeldArtwork();
        var second = new HeldArtwork();
        var third = new HeldArtwork();
        foreach (var art in (HeldArtwork[])[first, second, third])
            queue.Request(art.Artwork, level: 0, Resolution, frame: 0);

        // Every painter is busy, so the last would wait for the others as well as for itself.
        first.WaitUntilPainting();
        // The test relies on two paintings running at once and no more: with fewer this would
        // block, with more the third could have begun.
        second.WaitUntilPainting();
        Assert.Null(queue.TryFinish(third.Artwork, level: 0));
        // An artwork that was never requested gets null at once; waiting for it would hang, as
        // nothing releases it.
        Assert.Null(queue.TryFinish(new HeldArtwork().Artwork, level: 0));

        first.Release();
        second.Release();
        third.Release();
        // Release only lets the painter go on, so the bitmap may not be ready yet and TryFinish
        // waits for it.
        using var painted = queue.TryFinish(first.Artwork, level: 0);
        Assert.NotNull(painted);
    }

    [Fact]
    public void What_is_no_longer_asked_for_is_let_go()
    {
        using var queue = new RasterQueue();
        var wanted = new HeldArtwork();
        var forgotten = new HeldArtwork();
        queue.Request(wanted.Artwork, level: 0, Resolution, frame: 0);
        queue.Request(forgotten.Artwork, level: 0, Resolution, frame: 0);
        queue.Request(wanted.Artwork, level: 0, Resolution, frame: 1);
        wanted.WaitUntilPainting();

        // Drops requests last made before frame 1. The wanted one was renewed in frame 1 and
        // stays, though it was first asked for in frame 0.
        queue.Forget(frame: 1);
        wanted.Release();
        // A painter may have begun this one before it was forgotten, and would stay blocked
        // without the release.
        forgotten.Release();

        using var kept = queue.TryFinish(wanted.Artwork, level: 0);
        Assert.NotNull(kept);
        Assert.Null(queue.TryFinish(forgotten.Artwork, level: 0));
    }

    /// <summary>Red all over, painted only once the test lets it.</summary>
    sealed class HeldArtwork
    {
        /// <summary>
        /// Stays set once set, so a release before the painting starts is not lost.
        /// </summary>
        readonly ManualResetEventSlim released = new();
        readonly ManualResetEventSlim started = new();
        int paintings;

        public HeldArtwork() => Artwork = new Artwork(SKRect.Create(2, 1), canvas =>
        {
            started.Set();
            released.Wait();
            // Runs on a painter's thread while the test reads the count from its own, hence the
            // interlocked write and the volatile read.
            Interlocked.Increment(ref paintings);
            canvas.Clear(SKColors.Red);
        });

        public Artwork Artwork { get; }

        public int Paintings => Volatile.Read(ref paintings);

        public void Release() => released.Set();

        public void WaitUntilPainting() => started.Wait();
    }
}
