using System.Text.Json.Nodes;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>One run of the tour: the hidden window that it draws with, and the pictures taken so far.</summary>
sealed class Tour : IDisposable
{
    readonly string folder;
    readonly Window window = Window.OpenHidden();
    readonly GameRenderer renderer;
    readonly RenderTarget picture;
    readonly HashSet<string> taken = [];

    public Tour(string folder, PixelSize size, ScreenInfo screen, JsonObject? remote)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        Screen = screen;
        Remote = remote ?? AssetFolder.Shipped.Json<JsonObject>(LaunchOptions.DefaultRemoteAsset);
        renderer = new GameRenderer(window.Gpu, AssetFolder.Shipped, isLive: false);
        picture = new RenderTarget(window.Gpu, size);
    }

    public ScreenInfo Screen { get; }

    /// <summary>The remote parameters that lie under every stop's own.</summary>
    public JsonObject Remote { get; }

    public int Pictures => taken.Count;

    /// <summary>False when the stop failed; the screen it was stuck on is then among the pictures.</summary>
    public bool Visit(TourStop stop)
    {
        try
        {
            stop.Run(this);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{stop.Name} failed: {failure}");
            if (stop.World is { } world)
                world.Guard(world, _ => Shoot(world, $"failed-{stop.Name}"));
            return false;
        }
    }

    public void Shoot(World world, string name)
    {
        if (!taken.Add(name))
            throw new PlayFailure($"The tour already has a picture named {name}.");

        string path = Path.Combine(folder, name + ".png");
        world.MakeCurrent();
        renderer.Draw(picture.Surface);
        picture.SavePng(path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        picture.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
