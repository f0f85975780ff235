namespace Muster.Home;

/// <summary>An unseen rectangle that keeps to what no one widget marks, such as something on the map.</summary>
public sealed class FocusArea(Func<Rect> locate) : Widget
{
    protected override void Update()
    {
        if (!IsShown || !GameController.Instance.IsMapReady)
            return;

        var area = locate();
        Size = area.Size;
        CenterOn(area.Center);
    }
}
