namespace Muster.Desktop;

// The driver's code for each way of drawing, made ahead of need.
internal sealed partial class CanvasBatch
{
    /// <summary>
    /// A software driver compiles code of its own for each build of the shaders with each kind of texture, the first time it
    /// draws with them, which takes some milliseconds; it tells textures apart by whether each side is a power of two. Pages
    /// come in all four kinds: the shared page has sides that are, a page of a big picture as many as it needs.
    /// </summary>
    internal static readonly PixelSize[] TextureKinds = [new(4, 4), new(3, 3), new(4, 3), new(3, 4)];

    Texture[]? standIns;
    int statesMet;

    /// <summary>
    /// Draws, with one more build and kind of texture, a quad that colours no pixel, so that no panel's first frames wait for
    /// the driver to compile its code. Call it after a frame, once a frame until it answers false.
    /// </summary>
    public bool PrepareNextState()
    {
        ReadOnlySpan<Program> builds = [full, plain, flat];
        if (statesMet == builds.Length * TextureKinds.Length)
            return false;

        standIns ??= [.. TextureKinds.Select(kind => new Texture(gpu, kind))];
        (texture, program) = (standIns[statesMet % TextureKinds.Length], builds[statesMet / TextureKinds.Length]);

        // Four corners in one point.
        vertices.AsSpan(0, 4).Clear();
        vertexCount = 4;
        Submit();
        if (++statesMet == builds.Length * TextureKinds.Length)
            DisposeStandIns();
        return true;
    }

    void DisposeStandIns()
    {
        foreach (var standIn in standIns ?? [])
            standIn.Dispose();
        (standIns, texture, program) = ([], null, null);
    }
}
