using System.Text.Json.Nodes;

namespace Muster.Scenes;

/// <summary>
/// One run of the game, as the desktop program and the tests both make it. Between construction and <see cref="Start"/> the host
/// may listen to the world and provide services of its own; after that it steps the world.
/// </summary>
public sealed class MusterGame : IDisposable
{
    public MusterGame(LaunchOptions options)
    {
        World = new World(options.World);
        World.Services.Provide(options);
        StandIns.Install(options.Adverts, options.Channel);

        // Read now, so that a bad file ends the start with its name instead of leaving the splash up.
        _ = TextTable.Default;
        _ = Typeface.Default;
        var data = new GameData();
        var remote = options.Remote ?? Assets.Json<JsonObject>(LaunchOptions.DefaultRemoteAsset);
        World.Scenes.Register("Splash", scene => scene.Add(new SplashScene()));
        World.Scenes.Register(MainScene.Name, scene => MainScene.Build(scene, data, remote));
        MapScenes.Register(World.Scenes);
    }

    public World World { get; }

    /// <summary>Opens the first scene.</summary>
    public void Start() => World.Scenes.Load(World.Scenes.NameOf(0));

    public void Dispose() => World.Dispose();
}
