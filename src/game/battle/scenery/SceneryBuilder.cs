namespace Muster.Battle;

/// <summary>
/// Merges a map's models into one mesh, its cliffs into another and its ground sheets into a third. What lies on top comes
/// first, so less is drawn twice.
/// </summary>
sealed partial class SceneryBuilder
{
    /// <summary>Models darken towards the ground up to this height, as little light gets there.</summary>
    const float FootHeight = 0.45f;
    const float FootShade = 0.8f;
    const float SnowSlope = 0.8f;

    /// <summary>A part is handed over after the model or sheet that takes it past this many vertices.</summary>
    const int PartVertices = 12_000;

    readonly MapData map;
    readonly MapPalette palette;
    readonly Terrain terrain;
    readonly List<Prop> props;
    readonly GroundGrid grid = new();
    readonly float[] daylight;
    readonly IndexedMesh standing = new(), cliffs = new(), ground = new();
    readonly Action<SceneryPart> takePart;
    readonly Dictionary<Mesh, IndexedMesh> models = [];

    public SceneryBuilder(MapData map, Action<SceneryPart> takePart)
    {
        this.takePart = takePart;
        (this.map, palette, terrain) = (map, map.Scenery.Palette, new Terrain(map));
        props = new PropLayout(map, terrain).Props;
        daylight = Daylight();
    }

    public void Build()
    {
        // The camera looks along z, so the nearest come first and hide the most of what lies behind them.
        foreach (var prop in props.OrderBy(prop => prop.Position.Z))
            AddProp(prop);
        AddGround();
        EndPart(standing);
        EndPart(cliffs);
        EndPart(ground);
    }

    static Color Dim(Color color, float light) => new(color.R * light, color.G * light, color.B * float.Lerp(light, 1, 0.3f));

    /// <summary>The share of the sky that each place of the ground sees between the trees and walls.</summary>
    float[] Daylight()
    {
        float[] hidden = grid.Sample(place => Math.Max(0, 1 - terrain.Wall(place) / 0.7f));
        foreach (var prop in props.Where(prop => prop.Height > FootHeight))
        {
            float reach = prop.Radius + 0.5f;
            foreach (int index in grid.Around(prop.Place, reach))
                hidden[index] += Math.Max(0, 1 - Vector2.Distance(grid.Places[index], prop.Place) / reach);
        }

        return Array.ConvertAll(hidden, share => 1 - 0.24f * Math.Min(1, share));
    }

    void EndPartIfFull(IndexedMesh part)
    {
        if (part.Vertices.Count >= PartVertices)
            EndPart(part);
    }

    void EndPart(IndexedMesh part)
    {
        if (part.Vertices.Count > 0)
            takePart(new SceneryPart(part, KindOf(part)));
        part.Clear();
    }

    SceneryKind KindOf(IndexedMesh part) =>
        part == ground ? SceneryKind.Ground : part == cliffs ? SceneryKind.Cliffs : SceneryKind.Standing;

    void AddProp(Prop prop)
    {
        EndPartIfFull(standing);
        var turn = Rotations.About(Vector3.UnitY, prop.Degrees);
        bool isTall = prop.Height > FootHeight;
        if (!models.TryGetValue(prop.Mesh, out var model))
            models[prop.Mesh] = model = IndexedMesh.Smooth(prop.Mesh);
        foreach (uint index in model.Indices)
            standing.Indices.Add((uint)standing.Vertices.Count + index);

        foreach (var vertex in model.Vertices)
        {
            var color = vertex.Color * Color.Lerp(Color.White, prop.Paint, vertex.Paint);
            if (isTall && vertex.Glow == 0)
            {
                color = palette.Snow is { } snow && vertex.Normal.Y > SnowSlope ? snow : color;
                color = Dim(color, float.Lerp(FootShade, 1, Math.Clamp(vertex.Position.Y * prop.Scale / FootHeight, 0, 1)));
            }

            var position = prop.Position + Vector3.Transform(vertex.Position * prop.Scale, turn);
            standing.Add(new Vertex(position, Vector3.Transform(vertex.Normal, turn), color, 0, 0, vertex.Glow));
        }
    }
}
