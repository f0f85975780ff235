namespace Muster.Desktop;

// Pages of their own, readied for big pictures while those are painted.
internal sealed partial class Atlas
{
    readonly Dictionary<(Artwork Artwork, int Level), Readied> readied = [];
    readonly List<(Artwork, int)> unwantedPages = [];

    /// <summary>Whether a raster with its frame is too big for the shared page, and so has a page of its own.</summary>
    bool IsBig(PixelSize framed) => framed.Height > shared.Texture.Size.Height / 4 || framed.Width > shared.ColumnWidth;

    /// <summary>Notes, in each frame that asks for it, that a raster being painted will want a page of its own.</summary>
    void ExpectBig(Artwork artwork, int level, PixelSize resolution)
    {
        var framed = AtlasPage.Framed(resolution);
        if (!IsBig(framed))
            return;
        if (!readied.TryGetValue((artwork, level), out var wanted))
            readied[(artwork, level)] = wanted = new Readied(framed);
        wanted.LastWanted = frame;
    }

    /// <summary>
    /// Readies a page for one big raster still being painted. A new texture takes the driver some milliseconds, which are
    /// better spent in one of the frames while it is painted than in the one it arrives in, together with its upload.
    /// </summary>
    void ReadyAPage()
    {
        foreach (var wanted in readied.Values)
        {
            if (wanted.Page == null)
            {
                wanted.Page = OwnPageFor(wanted.Framed);
                wanted.Page.LastFrameUsed = frame;
                return;
            }
        }
    }

    /// <summary>The page readied for a raster, if any, which then is no longer kept for it.</summary>
    AtlasPage? TakeReadied(Artwork artwork, int level) => readied.Remove((artwork, level), out var wanted) ? wanted.Page : null;

    /// <summary>What is no longer asked for is no longer painted, and its page is an idle one like any other.</summary>
    void LetGoOfUnwanted()
    {
        foreach (var (key, wanted) in readied)
        {
            if (wanted.LastWanted < frame)
                unwantedPages.Add(key);
        }
        foreach (var key in unwantedPages)
            readied.Remove(key);
        unwantedPages.Clear();
    }

    /// <summary>A page readied counts as used in every frame, so that no other raster takes it over and it is not let go.</summary>
    void KeepReadied()
    {
        foreach (var wanted in readied.Values)
        {
            if (wanted.Page != null)
                wanted.Page.LastFrameUsed = frame;
        }
    }

    sealed class Readied(PixelSize framed)
    {
        public PixelSize Framed { get; } = framed;

        public AtlasPage? Page { get; set; }

        public long LastWanted { get; set; }
    }
}
