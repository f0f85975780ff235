namespace Muster.Battle;

/// <summary>Where the camera rests on one kind of device.</summary>
/// <param name="ViewRange">The field of view: x during a fight, y otherwise.</param>
public sealed record MapCamera(Vector3 Position, Vector2 ViewRange);

/// <summary>One file of assets/maps. Places on the ground are written [x, z].</summary>
/// <param name="WallZ">The middle of the castle wall, which runs from side to side.</param>
/// <param name="Approaches">For each gate, the corners from where its enemies appear to where they join the road.</param>
/// <param name="Road">The corners that all enemies pass, ending at the base.</param>
/// <param name="Slots">The best placed come first, since the player gets them in this order.</param>
/// <param name="ChineseTarget">The base is the Chinese edition's, which stands still.</param>
public sealed record MapData(
    int Id,
    float WallZ,
    Vector2[][] Approaches,
    Vector2[] Road,
    Vector2[] Slots,
    MapCamera Phone,
    MapCamera Tablet,
    SceneryData Scenery,
    bool ChineseTarget = false) : IChecked
{
    public const int GateCount = 2;
    public const int SlotCount = 16;
    public const float RoadWidth = 0.96f;
    public const float SlotSize = 0.96f;
    public const float PlinthRadius = 0.7f;

    const string Folder = "maps";
    const float WallHalfDepth = 0.45f;

    /// <summary>The scene names of all maps: "Map_1", "Map_4_China".</summary>
    public static IEnumerable<string> Names =>
        Assets.Folder.List(Folder, ".json").Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>Where enemies appear, out of sight behind each gate.</summary>
    public Vector3[] StartPositions => [.. Approaches.Select(approach => OnGround(approach[0]))];

    public Vector3[] SlotPositions => [.. Slots.Select(OnGround)];

    /// <summary>The end of the road, where the base target stands.</summary>
    public Vector3 BasePosition => OnGround(Road[^1]);

    /// <summary>The near face of the wall. An enemy below it is in battle.</summary>
    public float BaseLineZ => WallZ - WallHalfDepth;

    /// <summary>For each gate, the middle of the road from its start position to the base, with the corners rounded.</summary>
    public Vector3[][] Routes => [.. Approaches.Select(approach => RoadPlan.Round([.. approach.Concat(Road).Select(OnGround)]))];

    /// <summary>The routes as one graph; an edge is the indices of its two points.</summary>
    public (Vector3[] Points, (int From, int To)[] Edges) RoadGraph => RoadPlan.Join(Routes);

    public static MapData Load(string name) =>
        Assets.Shared($"{Folder}/{name}.json", (folder, path) => folder.Json<MapData>(path));

    public static Vector3 OnGround(Vector2 place) => new(place.X, 0, place.Y);

    public void Check(AssetCheck check)
    {
        check.That(Approaches.Length == GateCount, "approaches", $"must hold one for each of the {GateCount} gates");
        check.That(Approaches.All(way => way is [var start, ..] && start.Y > WallZ), "approaches", "must start behind the wall");
        check.That(Approaches[0][0].X == -Approaches[1][0].X, "approaches", "must start equally far left and right");
        check.That(Road.Length > 0, "road", "must end at the base");
        check.That(Slots.Length == SlotCount, "slots", $"must hold {SlotCount} places");
        Scenery.Check(check.In("scenery"));
    }
}
