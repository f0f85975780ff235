namespace Muster.Battle;

sealed partial class SceneryBuilder
{
    /// <summary>The gap between sheets that lie on each other.</summary>
    const float Sheet = 0.003f;
    const float VergeWidth = 0.06f;
    const float PlotMargin = 0.15f;
    const float ShoreWidth = 0.26f;

    void AddGround()
    {
        float[] water = grid.Sample(terrain.Water);
        float[] road = grid.Sample(terrain.Road);
        float[] plots = grid.Sample(place => terrain.Slots(place) - PlotMargin);
        float[] lane = grid.Sample(Terrain.Lane);
        float[] patches = grid.Sample(place => 0.3f + Noise.Smooth(place, 1.7f) + 0.35f * Noise.Smooth(place, 0.55f));

        foreach (var hill in map.Scenery.Hills.OrderByDescending(hill => hill.Height))
        {
            float Edge(Vector2 place) => Terrain.Edge(hill, place);
            float[] edge = grid.Sample(Edge);
            Lay(hill.Height + Sheet, i => Math.Max(-patches[i], edge[i] + 0.25f), Patch);
            Lay(hill.Height, i => edge[i], place => Dim(Patch(place), 1.06f), (a, b) => AddCliff(a, b, hill.Height, Edge));
        }

        Lay(7 * Sheet, i => OnLand(i, road[i] + 0.24f + 0.1f * Noise.Smooth(grid.Places[i], 0.6f)), place => Dirt(place, 1.035f));
        Lay(6 * Sheet, i => OnLand(i, road[i] + VergeWidth), place => Dirt(place, 1));
        Lay(5 * Sheet, i => OnLand(i, road[i] - 0.015f * Noise.Smooth(grid.Places[i], 0.3f)), _ => palette.Verge);
        Lay(4 * Sheet, i => OnLand(i, lane[i]), place => Color.Lerp(Grass(place), palette.Verge, Math.Clamp(-0.5f - 0.5f * place.Y, 0, 0.9f)));
        Lay(3 * Sheet, i => OnLand(i, plots[i]), place => Dim(Grass(place), 0.89f));
        Lay(2 * Sheet, i => OnLand(i, water[i] - ShoreWidth * (1 + 0.6f * Noise.Smooth(grid.Places[i], 0.7f))), _ => palette.Shore);
        Lay(Sheet, i => OnLand(i, patches[i]), Patch);
        Lay(0, i => -water[i], Grass, (a, b) => AddCliff(a, b, 0, place => -terrain.Water(place)));

        Lay(Terrain.WaterLevel + Sheet, i => water[i] + 0.13f + 0.05f * Noise.Smooth(grid.Places[i], 0.35f), Depths, glow: palette.WaterGlow);
        Lay(Terrain.WaterLevel, i => water[i] - 0.2f, _ => palette.Foam, glow: palette.WaterGlow);

        float OnLand(int index, float depth) => Math.Max(depth, -water[index]);
    }

    Color Grass(Vector2 place) => Color.Lerp(palette.Ground, palette.Ground2, 0.5f + 0.5f * Noise.Smooth(place, 3.1f));

    Color Patch(Vector2 place) => Color.Lerp(Grass(place), palette.Patch, 0.6f);

    Color Dirt(Vector2 place, float light) => Dim(palette.Road, light + 0.03f * Noise.Smooth(place, 1.3f));

    Color Depths(Vector2 place) =>
        Color.Lerp(palette.Shallows, palette.Deep, Math.Clamp(-0.2f - 1.4f * terrain.Water(place) + 0.25f * Noise.Smooth(place, 0.5f), 0, 1));

    /// <summary>Lays a flat sheet wherever <paramref name="depth"/> is negative.</summary>
    void Lay(float height, Func<int, float> depth, Func<Vector2, Color> color, Action<Vector2, Vector2>? rim = null, float glow = 0)
    {
        var made = new Dictionary<GroundGrid.Corner, int>();
        grid.Cut(depth, (a, b, c) => mesh.AddTriangle(At(a), At(b), At(c)), (a, b) => rim?.Invoke(grid.PlaceOf(a), grid.PlaceOf(b)));

        int At(GroundGrid.Corner corner)
        {
            if (made.TryGetValue(corner, out int index))
                return index;
            var place = grid.PlaceOf(corner);
            var lit = Dim(color(place), float.Lerp(corner.Of(daylight), 1, glow));
            return made[corner] = mesh.Add(new Vertex(new Vector3(place.X, height, place.Y), Vector3.UnitY, lit, 0, 0, glow));
        }
    }

    /// <summary>Hangs a lip of turf and layers of rock from one piece of an outline, spreading towards their foot.</summary>
    void AddCliff(Vector2 from, Vector2 to, float top, Func<Vector2, float> edge)
    {
        const float Lip = 0.07f;
        const float Layer = 0.3f;
        var (fromOut, toOut) = (Outwards(from), Outwards(to));
        float upper = top;
        for (int layer = 0; upper > (top > 0 ? 0 : Terrain.WaterLevel); layer++)
        {
            float lower = upper - (layer == 0 ? Lip : Layer);
            var color = layer > 0 ? Dim(palette.Cliff, layer % 2 == 0 ? 0.88f : 1) : top > 0 ? Patch(from) : palette.Shore;
            var (a, b, c, d) = (At(from, fromOut, lower), At(to, toOut, lower), At(to, toOut, upper), At(from, fromOut, upper));
            var normal = Vector3.Cross(c - a, d - b).Normalized();
            int first = mesh.Vertices.Count;
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, d])
                mesh.Add(new Vertex(corner, normal, color, 0, 0, 0));
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
            upper = lower;
        }

        Vector3 At(Vector2 place, Vector3 outwards, float height) =>
            new Vector3(place.X, height, place.Y) + outwards * (top - height) * (0.3f + 0.22f * Noise.Smooth(place, 0.3f));

        Vector3 Outwards(Vector2 place) =>
            new Vector3(edge(place + new Vector2(0.1f, 0)) - edge(place), 0, edge(place + new Vector2(0, 0.1f)) - edge(place)).Normalized();
    }
}
