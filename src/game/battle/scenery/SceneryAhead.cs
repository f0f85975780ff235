namespace Muster.Battle;

/// <summary>
/// Builds the mesh of a map's scenery on another thread while the loading panel or the splash is up, so that the map's first
/// frame does not stall on it for a sixth of a second. Only the map on its way is kept, and only until it is drawn.
/// </summary>
sealed class SceneryAhead
{
    (MapData Map, Task<List<SceneryPart>> Parts)? coming;

    static SceneryAhead Current => World.Current.State<SceneryAhead>();

    /// <summary>Starts on the mesh of <paramref name="map"/>, when a window will draw it.</summary>
    public static void Start(MapData map)
    {
        if (!Stage.Current.IsDrawn)
            return;
        var assets = Assets.Folder;
        Current.coming = (map, Task.Run(() => Build(map, assets)));
    }

    /// <summary>The parts of the mesh of <paramref name="map"/>, once they are done; null unless they were started.</summary>
    public static List<SceneryPart>? Take(MapData map)
    {
        var state = Current;
        if (state.coming is not ({ } started, var parts) || started != map)
            return null;

        state.coming = null;
        var world = World.Current;
        var done = parts.GetAwaiter().GetResult();

        // A build that had not begun runs on this thread while it is awaited, and its own world then leaves this one none.
        world.MakeCurrent();
        return done;
    }

    static List<SceneryPart> Build(MapData map, AssetFolder assets)
    {
        // The builder reads only the models that worlds share, through a world of this thread's own.
        using var reader = new World(new WorldSetup { Assets = assets });
        var parts = new List<SceneryPart>();
        new SceneryBuilder(map, part =>
        {
            // The builder fills the same mesh again once a part is handed over.
            var copy = new IndexedMesh();
            copy.Vertices.AddRange(part.Mesh.Vertices);
            copy.Indices.AddRange(part.Mesh.Indices);
            parts.Add(part with { Mesh = copy });
        }).Build();
        return parts;
    }
}
