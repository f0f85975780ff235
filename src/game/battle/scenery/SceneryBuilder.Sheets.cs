/*
 * Turns outlines into triangles. Lay has the grid cut one sheet, adds its faces to the ground mesh
 * and passes each piece of its rim to a callback, through which AddCliff hangs bands of quads in
 * the cliffs mesh.
 */
namespace Muster.Battle;

sealed partial class SceneryBuilder
{
    const float CliffLip = 0.07f;
    const float CliffLayer = 0.3f;

    /// <summary>Lays a flat sheet wherever <paramref name="depth"/> is negative.</summary>
    void Lay(float y, Func<int, float> depth, Func<Vector2, Color> color, float glow = 0, Action<Vector2, Vector2>? rim = null)
    {
        // Parts end only between sheets: made holds indices into the ground mesh, and emptying
        // that halfway would break them.
        EndPartIfFull(ground);
        EndPartIfFull(cliffs);
        // Triangles of one sheet share a corner's vertex; the next sheet needs its own, as height
        // and colour differ.
        var made = new Dictionary<GroundGrid.Corner, int>();
        grid.Cut(
            depth,
            face: (a, b, c) => ground.AddTriangle(At(a), At(b), At(c)),
            rim: (a, b) => rim?.Invoke(grid.PlaceOf(a), grid.PlaceOf(b)));

        int At(GroundGrid.Corner corner)
        {
            if (made.TryGetValue(corner, out int index))
                return index;
            var place = grid.PlaceOf(corner);
            // A glow of 1 cancels the shade from daylight, and a glow of 0 keeps it whole.
            var lit = Dim(color(place), float.Lerp(corner.Of(daylight), 1, glow));
            return made[corner] = ground.Add(new Vertex(new Vector3(place.X, y, place.Y), Vector3.UnitY, lit, 0, 0, glow));
        }
    }

    /// <summary>Hangs a lip of turf and layers of rock from one piece of an outline, spreading towards their foot.</summary>
    void AddCliff(Vector2 from, Vector2 to, float top, Func<Vector2, float> edge)
    {
        // The spread depends on the place and not on the piece, so pieces that share an end lean
        // alike there and leave no crack.
        var (fromSpread, toSpread) = (Spread(from, edge), Spread(to, edge));
        var (foot, turf) = top > 0 ? (0, Patch(from)) : (Terrain.WaterLevel, palette.Shore);
        AddBand(0, CliffLip, turf);
        // Layers go on until the foot is covered, and the last may end below it. A hill of height
        // 1 gets four, from drops of 0.07, 0.37, 0.67 and 0.97.
        for (int layer = 0; CliffLip + layer * CliffLayer < top - foot; layer++)
            AddBand(CliffLip + layer * CliffLayer, CliffLayer, Dim(palette.Cliff, layer % 2 == 0 ? 1 : 0.88f));

        void AddBand(float drop, float height, Color color) => AddQuad(
            At(from, fromSpread, drop + height), At(to, toSpread, drop + height),
            At(to, toSpread, drop), At(from, fromSpread, drop),
            color);

        Vector3 At(Vector2 place, Vector2 spread, float drop) => MapData.OnGround(place + spread * drop) with { Y = top - drop };
    }

    /// <summary>How far a cliff leans out for each unit that it drops.</summary>
    static Vector2 Spread(Vector2 place, Func<Vector2, float> edge)
    {
        const float Step = 0.1f;
        // One step along each axis gives the slope of the distance, which points away from the
        // inside. Noise then scales the lean between 0.08 and 0.52.
        var ahead = new Vector2(edge(place + Vector2.UnitX * Step), edge(place + Vector2.UnitY * Step));
        return (ahead - new Vector2(edge(place))) / Step * (0.3f + 0.22f * Noise.Smooth(place, 0.3f));
    }

    void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // One normal from the diagonals serves all four corners, so the quad is shaded flat. The
        // order of a to d decides which way it faces.
        var normal = Vector3.Cross(c - a, d - b).Normalized();
        int first = cliffs.Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, d])
            cliffs.Add(new Vertex(corner, normal, color, 0, 0, 0));
        cliffs.AddTriangle(first, first + 1, first + 2);
        cliffs.AddTriangle(first, first + 2, first + 3);
    }
}
