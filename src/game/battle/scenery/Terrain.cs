namespace Muster.Battle;

/// <summary>The lie of a map's land. Each feature is a distance from its edge, negative inside it.</summary>
sealed class Terrain(MapData map)
{
    public const float WaterLevel = -0.24f;
    public const float PlinthRadius = 0.7f;

    const float RaggedEdge = 0.2f;
    static readonly Vector2[] VillageLane = [new(0, -1.7f), new(0, -20)];

    /// <summary>The routes, drawn on past the start positions to the enemy's camp.</summary>
    readonly Vector2[][] roads = [.. map.Routes.Select(route =>
        route.Select(point => new Vector2(point.X, point.Z)).Prepend(new Vector2(route[0].X, map.WallZ + 2.2f))
            .Prepend(new Vector2(0, map.WallZ + 4)).Prepend(new Vector2(0, map.WallZ + 9)).ToArray())];

    public float Road(Vector2 place) => Math.Min(Distance(roads[0], place), Distance(roads[1], place)) - MapData.RoadWidth / 2;

    public float Water(Vector2 place) => map.Scenery.Waters.Aggregate(float.MaxValue, (least, water) => Math.Min(least, Edge(water, place)));

    public float Wall(Vector2 place) => Math.Abs(place.Y - map.WallZ) - (map.WallZ - map.BaseLineZ);

    public float Plinth(Vector2 place) => Vector2.Distance(place, map.Road[^1]) - PlinthRadius;

    public float Slots(Vector2 place) => map.Slots.Min(slot =>
        Vector2.Max(Vector2.Abs(place - slot) - new Vector2(MapData.SlotSize / 2), Vector2.Zero).Length());

    public static float Lane(Vector2 place) => Distance(VillageLane, place) - 0.7f + 0.12f * Noise.Smooth(place, 0.8f);

    public static float Edge(Landform form, Vector2 place) =>
        Distance(form.Path, place) - form.Radius + Math.Min(form.Radius, 1.5f) * RaggedEdge * Noise.Smooth(place, 0.9f);

    public float HeightAt(Vector2 place) =>
        map.Scenery.Hills.Where(hill => Edge(hill, place) < 0).Select(hill => hill.Height).DefaultIfEmpty(0).Max();

    /// <summary>How far it is to the nearest cliff, up or down.</summary>
    public float Cliff(Vector2 place) => map.Scenery.Hills.Select(hill => Math.Abs(Edge(hill, place))).DefaultIfEmpty(float.MaxValue).Min();

    static float Distance(Vector2[] path, Vector2 place)
    {
        var point = MapData.OnGround(place);
        float least = float.MaxValue;
        for (int i = 0; i < path.Length; i++)
        {
            var nearest = Polyline.NearestOnSegment(MapData.OnGround(path[Math.Max(0, i - 1)]), MapData.OnGround(path[i]), point);
            least = Math.Min(least, Vector3.Distance(nearest, point));
        }

        return least;
    }
}
