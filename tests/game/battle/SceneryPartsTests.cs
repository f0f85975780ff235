/*
 * Checks the mesh of each map's scenery by walking the triangles that MapScenery hands over part
 * by part. One test looks at how the parts are divided, with flat ground under the slots and steep
 * cliffs kept apart. The other lays a grid over the floor and marks what the ground covers. Both
 * rely on Covers, which judges a triangle as seen from above.
 */
namespace Muster.Tests;

public class SceneryPartsTests : WorldTest
{
    [Theory]
    [MemberData(nameof(MapLayoutTests.Maps), MemberType = typeof(MapLayoutTests))]
    public void The_ground_comes_as_flat_sheets_under_every_slot_and_its_cliffs_apart_from_it(string name)
    {
        var map = MapData.Load(name);
        var kinds = new HashSet<SceneryKind>();
        var slots = map.SlotPositions;
        var underSlots = new bool[slots.Length];
        new MapScenery(map).BuildMesh(part =>
        {
            kinds.Add(part.Kind);
            var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
            for (int i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (vertices[(int)indices[i]], vertices[(int)indices[i + 1]], vertices[(int)indices[i + 2]]);
                // Flatness is compared exactly, without tolerance: normals must equal the upward
                // unit vector and the three heights must be identical.
                if (part.Kind == SceneryKind.Ground)
                {
                    Assert.True(
                        a.Normal == Vector3.UnitY && b.Normal == Vector3.UnitY && c.Normal == Vector3.UnitY
                            && a.Position.Y == b.Position.Y && b.Position.Y == c.Position.Y,
                        $"{name}: a ground triangle at {a.Position} is not flat");
                    // One covering triangle is enough, so the results are gathered over the
                    // triangles of all ground parts and judged only after the build.
                    for (int slot = 0; slot < underSlots.Length; slot++)
                        underSlots[slot] |= Covers(a.Position, b.Position, c.Position, slots[slot]);
                }
                else if (part.Kind == SceneryKind.Cliffs)
                {
                    // A normal with a Y of 0.9 leans about 26 degrees from upright, so a cliff
                    // face has to be steeper than that.
                    Assert.True(a.Normal.Y < 0.9f, $"{name}: a cliff at {a.Position} faces up");
                }
            }
        });

        // The set is sorted by enum value, so the order in which parts arrive does not matter; a
        // missing kind or an additional one fails.
        Assert.Equal([SceneryKind.Standing, SceneryKind.Cliffs, SceneryKind.Ground], kinds.Order());
        Assert.All(underSlots, Assert.True);
    }

    /// <summary>The renderer leaves the sky out wherever the view comes down on the floor, so it must have no hole.</summary>
    [Theory]
    [MemberData(nameof(MapLayoutTests.Maps), MemberType = typeof(MapLayoutTests))]
    public void The_ground_leaves_no_gap_in_the_floor(string name)
    {
        var scenery = new MapScenery(MapData.Load(name));
        // Besides the type this checks that there is a floor at all, since a null fails here.
        var floor = Assert.IsType<Rect>(scenery.Floor);
        const float Step = 0.37f;
        // The grid begins at the floor's lower corner and includes it, hence the added one: a
        // width of 10 gives 27 whole steps and 28 columns, the last at 9.99.
        var (columns, rows) = ((int)(floor.Size.X / Step) + 1, (int)(floor.Size.Y / Step) + 1);
        var covered = new bool[columns * rows];
        scenery.BuildMesh(part =>
        {
            if (part.Kind != SceneryKind.Ground)
                return;
            var (vertices, indices) = (part.Mesh.Vertices, part.Mesh.Indices);
            for (int i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (vertices[(int)indices[i]].Position, vertices[(int)indices[i + 1]].Position,
                    vertices[(int)indices[i + 2]].Position);
                // Only grid places within the triangle's bounds are tested, which spares going
                // over the whole grid for each triangle.
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                // Takes the first column at or beyond the triangle's low side: 1 / 0.37 is about
                // 2.7, so column 3 at 1.11. A triangle that begins outside the floor starts at
                // column 0.
                int fromColumn = Math.Max(0, (int)MathF.Ceiling((low.X - floor.Min.X) / Step));
                int fromRow = Math.Max(0, (int)MathF.Ceiling((low.Z - floor.Min.Y) / Step));
                for (int row = fromRow; row < rows && floor.Min.Y + row * Step <= high.Z; row++)
                {
                    for (int column = fromColumn; column < columns && floor.Min.X + column * Step <= high.X; column++)
                    {
                        var place = new Vector3(floor.Min.X + column * Step, 0, floor.Min.Y + row * Step);
                        covered[row * columns + column] |= Covers(a, b, c, place);
                    }
                }
            }
        });

        // IndexOf gives -1 if nothing is uncovered. Otherwise the remainder and the quotient by
        // the columns turn the index back into a place for the message.
        int gap = Array.IndexOf(covered, false);
        Assert.True(gap < 0, $"{name}: nothing covers {floor.Min + new Vector2(gap % columns, gap / columns) * Step}");
    }

    /// <summary>Whether a triangle, seen from above, covers a place.</summary>
    static bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector3 place)
    {
        // The sign tells on which side of an edge the place lies, with heights left out. Inside,
        // the three signs agree; accepting both signs makes the winding irrelevant, and zero lets
        // a place on a shared edge count as covered.
        float Side(Vector3 from, Vector3 to) => (to.X - from.X) * (place.Z - from.Z) - (to.Z - from.Z) * (place.X - from.X);
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
