/*
 * Checks the shipped map files for layouts that could not be played well. Each test runs once per
 * map and measures the loaded data directly, without starting a game: what the resting camera
 * shows, how far slots, road and base lie apart, how long the routes are and what the scenery
 * hides. The helpers at the end turn the road into close points, outlines into corner points and a
 * slot into a square tile, so that the tests need only compare points.
 */
namespace Muster.Tests;

public class MapLayoutTests : WorldTest
{
    const float HalfSlot = MapData.SlotSize / 2;

    /// <summary>
    /// The cases come from the folder's listing, so a map added there is tested without a change
    /// here; SceneryPartsTests draws on the same list.
    /// </summary>
    public static TheoryData<string> Maps =>
        [.. AssetFolder.Shipped.List("maps", ".json").Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Nothing_that_is_played_on_lies_under_the_home_screens_widgets(string name)
    {
        var map = MapData.Load(name);
        // Four corners starting at 45 degrees, at a radius of half a slot times the root of two,
        // fall exactly on the corners of the slot's square.
        var outlines = RoadOf(map).SelectMany(point => Circle(point, MapData.RoadWidth / 2))
            .Concat(map.SlotPositions.SelectMany(slot => Circle(slot, HalfSlot * MathF.Sqrt(2), corners: 4)))
            .Concat(Circle(map.BasePosition, MapData.PlinthRadius))
            .ToList();

        foreach (var (screen, rest) in new[] { (ScreenInfo.Phone, map.Phone), (ScreenInfo.Tablet, map.Tablet) })
        {
            using var device = new World(new WorldSetup { Screen = screen });
            var camera = new Camera { LocalPosition = rest.Position, LocalEulerAngles = new(59.5f, 0, 0.06f) };
            camera.FieldOfView = rest.ViewRange.Y;
            // The rectangle is given by its two opposite corners: 150 is kept free at the left and
            // right, 440 and 300 at the other two edges.
            var free = new Rect(150, 440, screen.Width - 150, screen.Height - 300);
            Assert.DoesNotContain(outlines, point => !free.Contains(camera.WorldToScreenPoint(point)));
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Slots_keep_clear_of_each_other_the_road_and_the_base(string name)
    {
        var map = MapData.Load(name);
        var slots = map.SlotPositions;

        // Each slot also counts itself, at distance zero, so only a count above one means a
        // neighbour closer than 1.
        Assert.DoesNotContain(slots, slot => slots.Count(other => Vector3.Distance(slot, other) < 1) > 1);
        Assert.DoesNotContain(slots, slot => RoadOf(map).Any(point => FromTile(slot, point) < MapData.RoadWidth / 2));
        Assert.DoesNotContain(slots, slot => FromTile(slot, map.BasePosition) < MapData.PlinthRadius - 0.05f);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void From_each_gate_the_shortest_way_is_the_drawn_road_and_about_as_long_as_on_other_maps(string name)
    {
        var map = MapData.Load(name);
        var (points, edges) = map.RoadGraph;
        var graph = new RoadGraph(points, edges);

        // In a connected graph, one edge fewer than points means a tree, which has a single way
        // between any two points.
        Assert.Equal(points.Length - 1, edges.Length);
        foreach (var drawn in map.Routes)
        {
            List<Vector3> found = [];
            // The gate is put in front of the found points so that both lengths start there; if it
            // were among them already, the repeated point would add no length.
            graph.FindRoute(drawn[0], map.BasePosition, found);
            Assert.Equal(Polyline.Length(drawn), Polyline.Length([drawn[0], .. found]), 0.01f);
            Assert.InRange(Polyline.Length(drawn), 20, 26);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_scenery_hides_no_slot_or_road_and_stays_out_of_the_cameras_way_in(string name)
    {
        var map = MapData.Load(name);
        var eye = map.Phone.Position;
        var field = new Rect(-4.5f, 0, 4.5f, map.BaseLineZ - 0.3f);
        var road = RoadOf(map).ToList();
        var slots = map.SlotPositions;

        var raised = new List<Vector3>();
        new MapScenery(map).BuildMesh(
            part => raised.AddRange(part.Mesh.Vertices.Select(vertex => vertex.Position).Where(point => point.Y > 0.32f)));
        // Follows the line of sight from the eye through the raised point down to height zero,
        // where it hides the ground. With the eye at height 10 and the point at 2, the factor is
        // 10 / 8 = 1.25, and 10 + 1.25 * (2 - 10) = 0.
        var hidden = raised.Select(point => Vector3.Lerp(eye, point, eye.Y / (eye.Y - point.Y)))
            .Where(point => field.Contains(new Vector2(point.X, point.Z)))
            .ToList();

        Assert.DoesNotContain(hidden, point => slots.Any(slot => FromTile(slot, point) == 0));
        Assert.DoesNotContain(hidden, point => road.Exists(middle => Vector3.Distance(middle, point) < 0.3f));
        // A box ahead of the camera, one unit wide and from 1 to 1.8 high, has to stay free of
        // raised vertices.
        Assert.DoesNotContain(raised, point => point is { X: > -0.5f and < 0.5f, Y: > 1 and < 1.8f, Z: < 0.5f });
    }

    /// <summary>Points close together along the middle of the road, on the player's side of the wall.</summary>
    static IEnumerable<Vector3> RoadOf(MapData map) => map.Routes
        .SelectMany(route => route.Zip(route.Skip(1)))
        .SelectMany(leg => Enumerable.Range(0, 1 + (int)(5 * Vector3.Distance(leg.First, leg.Second)))
            .Select(step => leg.First + Vector3.Normalize(leg.Second - leg.First) * step / 5))
        .Where(point => point.Z < map.BaseLineZ);

    static IEnumerable<Vector3> Circle(Vector3 centre, float radius, int corners = 16) => Enumerable.Range(0, corners)
        .Select(i => centre + Vector3.Transform(Vector3.UnitX * radius, Rotations.Euler(0, 45 + 360f * i / corners, 0)));

    /// <summary>
    /// Distance from a point to the cube around the slot, zero inside it. A point 0.3 beyond one
    /// side and 0.4 beyond the next is 0.5 away; a height difference of up to half a slot counts
    /// for nothing.
    /// </summary>
    static float FromTile(Vector3 slot, Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - slot) - new Vector3(HalfSlot), Vector3.Zero).Length();
}
