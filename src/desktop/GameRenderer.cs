namespace Muster.Desktop;

/// <summary>Draws the current world: the 3D scene, and the interface over it.</summary>
public sealed class GameRenderer : IDisposable
{
    const string PortraitFolder = "soldiers";

    readonly Gpu gpu;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;
    readonly Queue<string> untakenPortraits;

    /// <param name="isLive">Whether the frames follow each other on a screen, or each is a picture of its own.</param>
    public GameRenderer(Gpu gpu, AssetFolder assets, bool isLive)
    {
        this.gpu = gpu;
        scene = new SceneRenderer(gpu, assets);
        canvas = new CanvasRenderer(gpu, assets, scene.Portrait) { SpreadsWork = isLive };
        untakenPortraits = new(assets.List($"models/{PortraitFolder}", ".json")
            .Select(path => $"{PortraitFolder}/{Path.GetFileNameWithoutExtension(path)}"));
    }

    public void Draw(Surface target)
    {
        gpu.DrawCalls = 0;
        scene.Draw(target);
        canvas.Begin(target, World.Current.Screen.Size);
        Canvas.Current.Paint(canvas);
        canvas.End();
    }

    /// <summary>Takes one more portrait ahead of need, so that no panel of cards stalls. Call it after drawing a frame.</summary>
    public void WarmUp()
    {
        if (untakenPortraits.TryDequeue(out string? model))
            canvas.PreparePortrait(model);
    }

    public void Dispose()
    {
        canvas.Dispose();
        scene.Dispose();
    }
}
