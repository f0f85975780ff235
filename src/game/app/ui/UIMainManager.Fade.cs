namespace Muster.App;

// The black that hides a change of map.
public sealed partial class UIMainManager
{
    const float FadeSeconds = 4.5f;

    Tween? tween;

    /// <summary>
    /// Switched with <see cref="Node.Enabled"/>. Touches pass through it, since its fade outlasts the camera's flight.
    /// </summary>
    public Solid BgChangeScene { get; } = AddBehindLoadingPanel(canvas, new Solid(Color.Black) { Enabled = false }.Stretch());

    public void SetDefaultBgChangeScene() => BgChangeScene.Color = Color.Black;

    /// <summary>Fades from black to the map, unless such a fade is already running.</summary>
    public void BgChangeSceneFace()
    {
        if (tween != null)
            return;

        SetDefaultBgChangeScene();
        BgChangeScene.Enabled = true;
        tween = BgChangeScene.ColorTo(Color.Clear, FadeSeconds).OnComplete(() =>
        {
            tween = null;
            BgChangeScene.Enabled = false;
        });
    }

    static Solid AddBehindLoadingPanel(GameCanvas canvas, Solid black)
    {
        canvas.Curtain.Add(black).SetSiblingIndex(0);
        return black;
    }
}
