/*
 * Cuts two ground sheets from one grid, the upper first, and checks that the lower loses faces
 * only where the upper hides it. The grid remembers what earlier cuts cover, so the order of the
 * calls matters. Sample points around a round pond must each lie in a face of one sheet, and near
 * the rim in the lower one.
 */
namespace Muster.Tests;

public class GroundGridTests
{
    static readonly Vector2 Pond = new(0, 5);
    const float PondRadius = 2;

    [Fact]
    public void A_sheet_leaves_out_only_what_a_sheet_above_it_covers_with_room_to_spare()
    {
        var grid = new GroundGrid();
        // Depth is negative where the sheet exists: -2 at the middle of the pond, 0 at its rim.
        var top = Cut(grid, place => Vector2.Distance(place, Pond) - PondRadius);
        var under = Cut(grid, _ => -1);
        // A fresh grid has nothing above the sheet, so this is the full number of faces to compare
        // with.
        int everywhere = Cut(new GroundGrid(), _ => -1).Count;

        Assert.InRange(under.Count, 1, everywhere - 100);
        var samples = Enumerable.Range(0, 80).SelectMany(x => Enumerable.Range(0, 80).Select(z => new Vector2(-4 + x * 0.1f, 1 + z * 0.1f)));
        foreach (var place in samples)
        {
            float fromRim = PondRadius - Vector2.Distance(place, Pond);
            Assert.True(top.Exists(face => face.Contains(place)) || under.Exists(face => face.Contains(place)), $"a hole at {place}");

            // Under the rim the lower sheet goes on, so that no crack opens between the two.
            if (fromRim < 0.25f)
                Assert.True(under.Exists(face => face.Contains(place)), $"nothing under the rim at {place}");
        }
    }

    static List<Triangle> Cut(GroundGrid grid, Func<Vector2, float> depth)
    {
        var faces = new List<Triangle>();
        grid.Cut(index => depth(grid.Places[index]), (a, b, c) => faces.Add(new(grid.PlaceOf(a), grid.PlaceOf(b), grid.PlaceOf(c))));
        return faces;
    }

    readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
    {
        public bool Contains(Vector2 point)
        {
            float ab = Cross(B - A, point - A), bc = Cross(C - B, point - B), ca = Cross(A - C, point - C);
            const float Edge = 1e-5f;
            // All three signs agree for a point inside, whichever way round the corners run. The
            // small tolerance counts points on a shared edge as inside despite rounding.
            return (ab >= -Edge && bc >= -Edge && ca >= -Edge) || (ab <= Edge && bc <= Edge && ca <= Edge);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
