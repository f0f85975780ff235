using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>
/// Paints rasters on other threads, so that a big picture does not hold up the frame that first needs it. Only the thread
/// that draws calls it; the painting itself reads nothing but the artwork, which never changes once made.
/// </summary>
internal sealed class RasterQueue : IDisposable
{
    /// <summary>Few enough that the frame itself, and the driver's own threads, still find a free core.</summary>
    const int Painters = 2;

    readonly TaskFactory painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Painters).ConcurrentScheduler);

    readonly Dictionary<(Artwork Artwork, int Level), Job> jobs = [];
    readonly List<(Artwork, int)> unwanted = [];

    /// <summary>Starts painting the artwork at a level unless that has begun, and keeps it wanted for this frame.</summary>
    public void Request(Artwork artwork, int level, PixelSize resolution, long frame)
    {
        if (!jobs.TryGetValue((artwork, level), out var job))
        {
            // The pixels are taken here, as memory that a painter took would stay with its thread's own heap.
            var blank = AtlasPage.Blank(resolution);
            jobs[(artwork, level)] = job = new Job(painters.StartNew(() => AtlasPage.Paint(artwork, blank)));
        }
        job.LastWanted = frame;
    }

    /// <summary>Any one painting that is done, which the caller then owns.</summary>
    public bool TryTakeDone([NotNullWhen(true)] out Artwork? artwork, out int level, [NotNullWhen(true)] out SKBitmap? painted)
    {
        foreach (var ((doneArtwork, doneLevel), job) in jobs)
        {
            if (job.Painting.IsCompleted)
            {
                (artwork, level) = (doneArtwork, doneLevel);
                painted = Take(artwork, level)!;
                return true;
            }
        }
        (artwork, level, painted) = (null, 0, null);
        return false;
    }

    /// <summary>
    /// The raster, which the caller then owns, if its painting has begun: that is then waited for. Null if it has not, as it
    /// may have to wait for others.
    /// </summary>
    public SKBitmap? TryFinish(Artwork artwork, int level) =>
        jobs.TryGetValue((artwork, level), out var job) && job.Painting.Status is TaskStatus.Running or TaskStatus.RanToCompletion
            ? Take(artwork, level)
            : null;

    /// <summary>Lets go of what has not been asked for since <paramref name="frame"/>, painted or not.</summary>
    public void Forget(long frame)
    {
        foreach (var (key, job) in jobs)
        {
            if (job.LastWanted < frame)
                unwanted.Add(key);
        }
        foreach (var key in unwanted)
        {
            jobs.Remove(key, out var job);
            job!.Painting.ContinueWith(Discard, TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        unwanted.Clear();
    }

    /// <summary>Waits for what is being painted, as nobody will draw it now.</summary>
    public void Dispose()
    {
        foreach (var job in jobs.Values)
        {
            ((Task)job.Painting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (job.Painting.IsCompletedSuccessfully)
                job.Painting.Result.Dispose();
        }
        jobs.Clear();
    }

    static void Discard(Task<SKBitmap> painting) => painting.Result.Dispose();

    SKBitmap? Take(Artwork artwork, int level)
    {
        jobs.Remove((artwork, level), out var job);
        return job?.Painting.GetAwaiter().GetResult();
    }

    sealed class Job(Task<SKBitmap> painting)
    {
        public Task<SKBitmap> Painting { get; } = painting;

        public long LastWanted { get; set; }
    }
}
