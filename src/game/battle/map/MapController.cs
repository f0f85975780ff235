namespace Muster.Battle;

/// <summary>The loaded map: its slots, gates, road and base. The rest of the game reaches a map only through this.</summary>
[Singleton("MapController")]
public sealed partial class MapController : Singleton<MapController>
{
    const float GateSeconds = 2;

    static readonly Vector3 GroundSize = new(60, 1, 60);
    static readonly Vector3 WallSize = new(60, 1.4f, 0.3f);

    readonly MapScenery scenery;
    readonly MapCamera cameraSetup;
    readonly Vector3[] startPos;

    public MapController(MapData map)
    {
        var (junctions, edges) = map.RoadGraph;
        Add(new Roads(new RoadGraph(junctions, edges)));
        Add(Obstacle(Tags.Ground, GroundSize, new Vector3(0, -GroundSize.Y / 2, 0)));
        Add(Obstacle(Tags.CastleWall, WallSize, new Vector3(0, WallSize.Y / 2, map.WallZ)));
        scenery = Add(new MapScenery(map));
        cameraSetup = DeviceUtils.GetDeviceType() == DeviceType.Tablet ? map.Tablet : map.Phone;
        startPos = map.StartPositions;
        EndPos = map.BasePosition;
        CatsleTrans = Add(new Node { Name = "Castle line", Position = new Vector3(0, 0, map.BaseLineZ) });
        ArmySlots = [.. map.SlotPositions.Select(position => Add(new MapSlot(scenery.CreateSlotTile()) { Position = position }))];

        var look = scenery.CreateTargetLook();
        TreasureTarget = Add(map.ChineseTarget ? new ChineseMapTarget(look, EndPos) : new MapTarget(look, EndPos));
    }

    /// <summary>Where the enemies march to.</summary>
    public Vector3 EndPos { get; }

    /// <summary>A unit nearer than this line is in battle.</summary>
    public Node CatsleTrans { get; }

    public MapTarget TreasureTarget { get; }

    /// <summary>The camera's field of view: x during a fight, y otherwise.</summary>
    public Vector2 CameraViewRange => cameraSetup.ViewRange;

    public Vector3 CameraPosition => cameraSetup.Position;

    /// <summary>Where a gate's enemies appear. A gate that the map lacks stands for its last one.</summary>
    public Vector3 GetStartPos(GateType gate) => startPos[Math.Min((int)gate, startPos.Length - 1)];

    public void OpenGate(bool isInstant) => MoveGates(MapScenery.GatePosRange.Y, isInstant);

    public void CloseGate(bool isInstant) => MoveGates(MapScenery.GatePosRange.X, isInstant);

    protected override void Awake()
    {
        base.Awake();
        scenery.ChineseFlags.Active = Remote.IsChina;
    }

    protected override void Start() => CloseGate(isInstant: true);

    /// <summary>Something that stops the shots that miss.</summary>
    static Collider Obstacle(string tag, Vector3 size, Vector3 centre) => new(size, centre) { Tag = tag, Layer = Layers.Scenery };

    void MoveGates(float height, bool isInstant)
    {
        foreach (var leaf in scenery.GateLeaves)
        {
            var goal = leaf.LocalPosition with { Y = height };
            leaf.KillTweens();
            if (isInstant)
                leaf.LocalPosition = goal;
            else
                leaf.LocalMoveTo(goal, GateSeconds);
        }
    }
}
