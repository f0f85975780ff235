/*
 * Turns a map's data into one list of placed models. The constructor adds the castle, the pads
 * under the slots and the props placed by hand, all without a test for room, and only then strews
 * the rest. Each strewn candidate is drawn at random within its zone's box, measured against the
 * terrain and then against what the list already holds, so the order of these steps decides what
 * gives way.
 */
namespace Muster.Battle;

/// <summary>One model where it stands. It takes up a circle of <paramref name="Radius"/>.</summary>
readonly record struct Prop(Mesh Mesh, Vector3 Position, float Degrees, float Scale, Color Paint, float Radius)
{
    public Vector2 Place => new(Position.X, Position.Z);

    public float Height => Mesh.Max.Y * Scale;
}

/// <summary>Decides where a map's models stand: the castle, those placed by hand, then those that are strewn about.</summary>
sealed class PropLayout
{
    const float WallLength = 2;
    const int WallPiecesEachSide = 10;
    const float FarTowerX = 7.5f;
    const float MiddleTowerScale = 1.12f;
    /// <summary>
    /// Replaces the radius that Make measures from the mesh.
    /// </summary>
    const float CastlePieceRadius = 0.6f;
    const int TriesPerCopy = 8;

    /// <summary>Strewn things may stand this close, as a share of their width, so that crowns touch.</summary>
    const float Crowding = 0.62f;

    /// <summary>Things no taller than this have no crown, so they keep their whole width clear.</summary>
    const float LowProp = 0.1f;

    readonly MapData map;
    readonly Terrain terrain;
    /// <summary>
    /// Seeded from the map's id. Strew draws from it even for candidates that it rejects, so one
    /// more draw anywhere shifts what is strewn after it.
    /// </summary>
    readonly RandomGenerator random;

    public PropLayout(MapData map, Terrain terrain)
    {
        (this.map, this.terrain, random) = (map, terrain, new RandomGenerator(map.Id));
        AddCastle();
        AddPads();
        foreach (var props in map.Scenery.Props)
        {
            foreach (var at in props.At)
                Props.Add(Make(props.Model, new Vector2(at.X, at.Y), props.Paint ?? Color.White, at.Z, props.Scale));
        }

        foreach (var scatter in map.Scenery.Scatter)
            Strew(scatter);
    }

    public List<Prop> Props { get; } = [];

    void AddCastle()
    {
        var stone = map.Scenery.Palette.Stone;
        float gateX = Math.Abs(map.StartPositions[0].X);
        Props.Add(Make("plinth", map.Road[^1], map.Scenery.Palette.Tile));
        AddPiece(map.Scenery.Tower, 0, MiddleTowerScale);
        // With a gate at 1.5, each side gets a gatehouse at 1.5, towers at 3 and 7.5, and wall
        // pieces centred on 4, 6 and so on to 22.
        foreach (int side in (int[])[-1, 1])
        {
            AddPiece("gatehouse", side * gateX);
            AddPiece(map.Scenery.Tower, side * 2 * gateX);
            AddPiece(map.Scenery.Tower, side * FarTowerX);
            for (int i = 0; i < WallPiecesEachSide; i++)
                AddPiece("wall", side * (2 * gateX + (i + 0.5f) * WallLength));
        }

        // Make takes the height of the land at the origin here, so the whole position is replaced:
        // the castle stands at height 0 along WallZ.
        void AddPiece(string model, float x, float scale = 1) =>
            Props.Add(Make(model, default, stone, 0, scale) with
            {
                Position = new Vector3(x, 0, map.WallZ),
                Radius = CastlePieceRadius,
            });
    }

    /// <summary>What the squads stand on during a fight, when the slots' tiles are gone.</summary>
    void AddPads()
    {
        var color = Color.Lerp(map.Scenery.Palette.Ground, map.Scenery.Palette.Patch, 0.4f);
        Props.AddRange(map.Slots.Select(slot => Make("pad", slot, color)));
    }

    void Strew(Scatter scatter)
    {
        // Counts on from what is already listed. A Count of 10 allows 80 tries and ends early at
        // the tenth success; when the tries run out first, fewer copies stand.
        int wanted = Props.Count + scatter.Count;
        for (int tries = scatter.Count * TriesPerCopy; tries > 0 && Props.Count < wanted; tries--)
        {
            float scale = random.Range(scatter.Scale.X, scatter.Scale.Y);
            var prop = Make(scatter.Model, PlaceIn(scatter.Zone), random.Pick(scatter.Paints), random.Range(0f, 360), scale);
            // HeightAt is never below 0, so what floats is lowered to the water here.
            if (scatter.Zone == Zone.Water)
                prop = prop with { Position = prop.Position with { Y = Terrain.WaterLevel } };
            if (scatter.Zone == Zone.Sky || (Suits(scatter.Zone, prop) && IsClear(prop)))
                Props.Add(prop);
        }
    }

    Vector2 PlaceIn(Zone zone) => zone switch
    {
        Zone.Field or Zone.Road or Zone.Water => new(random.Range(-5.5f, 5.5f), random.Range(-5f, 14f)),
        Zone.Border => new(random.Range(-7.5f, 7.5f), random.Range(-4f, 18f)),
        Zone.Lane => new(random.Range(-0.8f, 0.8f), random.Range(-12f, -1.2f)),
        Zone.Village => new(random.Range(-5f, 5f), random.Range(-12f, -3f)),
        Zone.Wild => new(random.Range(-16f, 16f), random.Range(4f, 34f)),
        Zone.Sky => new(random.Range(-22f, 22f), random.Range(36f, 60f)),
        _ => new(random.Range(-34f, 34f), random.Range(44f, 60f)),
    };

    /// <summary>
    /// Terrain distances are negative inside a feature, so a distance above the radius keeps the
    /// whole circle outside and one below the negated radius keeps it within. In water, a radius of
    /// 0.3 needs a distance below -0.4.
    /// </summary>
    bool Suits(Zone zone, Prop prop)
    {
        var (place, radius) = (prop.Place, prop.Radius);
        if (zone == Zone.Water)
            return terrain.Water(place) < -radius - 0.1f && terrain.Road(place) > 0.4f;
        if (terrain.Water(place) < radius / 2 || terrain.Plinth(place) < radius || terrain.Wall(place) < radius)
            return false;
        if (zone is Zone.Road or Zone.Lane)
            return Math.Min(terrain.Road(place), Terrain.Lane(place)) < -radius - 0.02f;

        // A tall thing hides the ground behind it from the camera.
        var behind = place + new Vector2(0, prop.Height * 0.55f);
        // The field widens as it recedes: its half width is 3.2 at y 0 and 4 at y 10.
        bool inField = Math.Abs(place.X) < 3.2f + 0.08f * place.Y && place.Y > -1 && place.Y < map.WallZ;
        return Room(place) > radius && Room(behind) > radius / 2
            && Terrain.Lane(place) > radius && terrain.Cliff(place) > radius / 2
            && zone switch
            {
                Zone.Border or Zone.Village => !inField && (Math.Abs(place.X) > 1.5f || place.Y > 0),
                Zone.Wild => Math.Abs(place.X) > 7.5f || place.Y > 18,
                _ => true,
            };

        float Room(Vector2 at) => Math.Min(terrain.Road(at) - 0.05f, Math.Min(terrain.Slots(at) - 0.1f, terrain.Plinth(at)));
    }

    /// <summary>
    /// Two circles of radius 1 must be more than 2 apart when the new prop is low, but only 1.24
    /// when it is taller than LowProp. The other one's height plays no part.
    /// </summary>
    bool IsClear(Prop prop) =>
        Props.TrueForAll(other => Vector2.Distance(other.Place, prop.Place) >
            (other.Radius + prop.Radius) * (prop.Height > LowProp ? Crowding : 1));

    Prop Make(string model, Vector2 place, Color paint, float degrees = 0, float scale = 1)
    {
        var mesh = SceneryData.Model(model).Mesh;
        // Half the wider side, whatever the turn: a mesh of 2 by 1 at scale 1.5 gets 1.5.
        float radius = Math.Max(mesh.Max.X - mesh.Min.X, mesh.Max.Z - mesh.Min.Z) * scale / 2;
        return new Prop(mesh, new Vector3(place.X, terrain.HeightAt(place), place.Y), degrees, scale, paint, radius);
    }
}
