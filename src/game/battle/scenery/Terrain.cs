namespace Muster.Battle;

/// <summary>The lie of a map's land. Each feature is a distance from its edge, negative inside it.</summary>
sealed class Terrain(MapData map)
{
    public const float WaterLevel = -0.24f;

    /// <summary>Further than anything that a distance is compared with.</summary>
    const float FarOff = 100;
    const float RaggedEdge = 0.26f;
    const float LaneHalfWidth = 0.7f;
    static readonly Vector2[] VillageLane = [new(0, -1.7f), new(0, -20)];

    /// <summary>The routes, drawn on past the start positions to the enemy's keep.</summary>
    readonly Vector2[][] roads = Array.ConvertAll(map.Routes, Vector2[] (route) =>
    [
        new(0, map.WallZ + 9), new(0, map.WallZ + 4), new(route[0].X, map.WallZ + 2.2f),
        .. route.Select(point => new Vector2(point.X, point.Z)),
    ]);

    public static float Lane(Vector2 place) => Distance(VillageLane, place) - LaneHalfWidth + 0.14f * Noise.Smooth(place, 0.6f);

    public static float Edge(Landform form, Vector2 place) =>
        Distance(form.Path, place) - form.Radius + Math.Min(form.Radius, 1.5f) * RaggedEdge * Noise.Smooth(place, 0.75f);

    public float Road(Vector2 place) => Least(roads, place, Distance) - MapData.RoadWidth / 2;

    public float Water(Vector2 place) => Least(map.Scenery.Waters, place, Edge);

    public float Wall(Vector2 place) => Math.Abs(place.Y - map.WallZ) - (map.WallZ - map.BaseLineZ);

    public float Plinth(Vector2 place) => Vector2.Distance(place, map.Road[^1]) - MapData.PlinthRadius;

    public float Slots(Vector2 place) => Least(map.Slots, place, static (slot, at) =>
        Vector2.Max(Vector2.Abs(at - slot) - new Vector2(MapData.SlotSize / 2), Vector2.Zero).Length());

    /// <summary>How far it is to the nearest cliff, up or down.</summary>
    public float Cliff(Vector2 place) => Least(map.Scenery.Hills, place, static (hill, at) => Math.Abs(Edge(hill, at)));

    public float HeightAt(Vector2 place) =>
        Math.Max(0, -Least(map.Scenery.Hills, place, static (hill, at) => Edge(hill, at) < 0 ? -hill.Height : 0));

    static float Least<T>(T[] features, Vector2 place, Func<T, Vector2, float> measure)
    {
        float least = FarOff;
        foreach (var feature in features)
            least = Math.Min(least, measure(feature, place));
        return least;
    }

    // In plain numbers, because it is most of the time that a map takes to build, before the runtime has optimised anything.
    static float Distance(Vector2[] path, Vector2 place)
    {
        float least = FarOff * FarOff;
        var from = path[0];
        foreach (var to in path)
        {
            var (alongX, alongY, x, y) = (to.X - from.X, to.Y - from.Y, place.X - from.X, place.Y - from.Y);
            float share = (x * alongX + y * alongY) / (alongX * alongX + alongY * alongY + float.Epsilon);
            share = share < 0 ? 0 : share > 1 ? 1 : share;
            (x, y) = (x - alongX * share, y - alongY * share);
            least = x * x + y * y < least ? x * x + y * y : least;
            from = to;
        }

        return MathF.Sqrt(least);
    }
}
