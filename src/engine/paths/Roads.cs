namespace Muster.Engine;

/// <summary>Puts a road graph into the scene: while this node is enabled, agents find their paths on it.</summary>
public sealed class Roads(RoadGraph graph) : Node
{
    public static RoadGraph? Graph => World.Current.State<InUse>().Graph;

    protected override void OnEnable() => World.State<InUse>().Graph = graph;

    protected override void OnDisable()
    {
        if (Graph == graph)
            World.State<InUse>().Graph = null;
    }

    sealed class InUse
    {
        public RoadGraph? Graph { get; set; }
    }
}
