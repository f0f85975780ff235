namespace Muster.Engine;

/// <summary>The root of a tree of widgets. It covers the canvas, over the layers of a lower order.</summary>
public class CanvasLayer : Widget
{
    public CanvasLayer(int order = 0)
    {
        Order = order;
        this.Stretch();
    }

    public int Order { get; }

    protected override void OnEnable() => Canvas.Current.Add(this);

    protected override void OnDisable() => Canvas.Current.Remove(this);
}
