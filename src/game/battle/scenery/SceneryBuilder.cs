namespace Muster.Battle;

/// <summary>Merges a map's models and ground into one mesh. What lies on top comes first, so less is drawn twice.</summary>
sealed partial class SceneryBuilder
{
    /// <summary>Models darken towards the ground up to this height, as little light gets there.</summary>
    const float FootHeight = 0.45f;
    const float FootShade = 0.8f;
    const float SnowSlope = 0.62f;

    readonly MapData map;
    readonly MapPalette palette;
    readonly Terrain terrain;
    readonly List<Prop> props;
    readonly GroundGrid grid = new();
    readonly float[] daylight;
    readonly List<Vertex> vertices = [];

    public SceneryBuilder(MapData map)
    {
        (this.map, palette, terrain) = (map, map.Scenery.Palette, new Terrain(map));
        props = new PropLayout(map, terrain).Props;
        var tall = props.FindAll(prop => prop.Height > FootHeight);
        daylight = grid.Sample(place => DaylightAt(place, tall));
    }

    public Mesh Build()
    {
        props.ForEach(AddProp);
        AddGround();
        return new Mesh([.. vertices]);
    }

    static Color Dim(Color color, float light) => new(color.R * light, color.G * light, color.B * float.Lerp(light, 1, 0.3f));

    /// <summary>The share of the sky that the ground sees between the trees and walls.</summary>
    float DaylightAt(Vector2 place, List<Prop> tall)
    {
        float hidden = Math.Max(0, 1 - terrain.Wall(place) / 0.7f);
        foreach (var prop in tall)
            hidden += Math.Max(0, 1 - Vector2.Distance(place, prop.Place) / (prop.Radius + 0.5f));
        return 1 - 0.24f * Math.Min(1, hidden);
    }

    void AddProp(Prop prop)
    {
        var turn = Rotations.About(Vector3.UnitY, prop.Degrees);
        bool isTall = prop.Height > FootHeight;
        foreach (var vertex in prop.Mesh.Vertices)
        {
            var color = vertex.Color * Color.Lerp(Color.White, prop.Paint, vertex.Paint);
            if (isTall && vertex.Glow == 0)
            {
                color = palette.Snow is { } snow && vertex.Normal.Y > SnowSlope ? snow : color;
                color = Dim(color, float.Lerp(FootShade, 1, Math.Clamp(vertex.Position.Y * prop.Scale / FootHeight, 0, 1)));
            }

            var position = prop.Position + Vector3.Transform(vertex.Position * prop.Scale, turn);
            vertices.Add(new Vertex(position, Vector3.Transform(vertex.Normal, turn), color, 0, 0, vertex.Glow));
        }
    }
}
