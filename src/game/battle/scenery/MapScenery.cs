namespace Muster.Battle;

/// <summary>Everything of a map that is only there to be seen. Its controller adds the looks of what moves.</summary>
public sealed class MapScenery : Scenery
{
    /// <summary>The local height of a gate leaf: x closed, y open, sunk into the ground.</summary>
    public static readonly Vector2 GatePosRange = new(0, -1.15f);

    readonly MapData map;

    public MapScenery(MapData map) : base(map.Scenery.Light)
    {
        this.map = map;
        GateLeaves = [.. map.StartPositions.Select(start => Add(GateLeaf(start.X)))];
        ChineseFlags = Add(new Node { map.Scenery.Chinese.SelectMany(Decorations) });
        Add(WeatherLooks.Create(map.Scenery.Weather));
    }

    public Node[] GateLeaves { get; }

    public Node ChineseFlags { get; }

    public override (Vector3 Centre, float Radius) ShadowBounds => (new Vector3(0, 0, 3), 17);

    /// <summary>The land and the shallows' foam between them cover the whole net that the ground is cut from.</summary>
    public override Rect? Floor => GroundGrid.Covered;

    /// <summary>The ground marker of one slot.</summary>
    public Model CreateSlotTile() => Flat("slot", map.Scenery.Palette.Tile);

    /// <summary>What the player defends. The plinth under it belongs to the scenery.</summary>
    public Model CreateTargetLook() => Flat(map.ChineseTarget ? "target_china" : "target", Color.White);

    public override void BuildMesh(Action<SceneryPart> takePart)
    {
        if (SceneryAhead.Take(map) is { } parts)
            parts.ForEach(takePart);
        else
            new SceneryBuilder(map, takePart).Build();
    }

    static Model Flat(string name, Color paint) =>
        new(SceneryData.Model(name)) { Material = new Material(paint), CastsShadow = false };

    static IEnumerable<Node> Decorations(Props props) => props.At.Select(at => new Model(SceneryData.Model(props.Model))
    {
        LocalPosition = new Vector3(at.X, 0, at.Y),
        LocalEulerAngles = new Vector3(0, at.Z, 0),
        LocalScale = new Vector3(props.Scale),
    });

    Model GateLeaf(float x)
    {
        var leaf = Flat("gate", Color.White);
        leaf.LocalPosition = new Vector3(x, GatePosRange.X, map.BaseLineZ + 0.1f);
        return leaf;
    }
}
