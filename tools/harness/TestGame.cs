using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Muster.Harness;

/// <summary>
/// The whole game without a window, played through real touches on a clock of its own. An exception in any of the game's
/// callbacks is thrown again from the step in which it happened. Features add their helpers in files of this partial class.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>When every game starts: a Wednesday morning, far from the turn of the day, the week and the month.</summary>
    public static readonly DateTimeOffset FirstLaunch = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    readonly IStoreFile disk;
    readonly List<Exception> faults = [];
    readonly List<(LogLevel Level, string Message)> logged = [];
    readonly Action<World>? prepare;
    MusterGame run;
    int launches;

    TestGame(Save save, LaunchOptions options, Action<World>? prepare, IStoreFile? disk)
    {
        this.disk = disk ?? new MemoryStoreFile();
        this.disk.Write(save);
        Options = options;
        this.prepare = prepare;
        run = Launch();
    }

    /// <summary>The world of the current run. A restart makes a new one, so keep no node across it.</summary>
    public World World => run.World;

    /// <summary>The player of the current run.</summary>
    public PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    /// <summary>What the next restart launches with.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>The wall clock. It advances with the frames; see also <see cref="JumpClock"/>.</summary>
    public FakeTimeProvider Clock { get; } = new(FirstLaunch);

    /// <summary>What has been flushed, and so would outlive a <see cref="Kill"/>.</summary>
    public Save Saved => new(disk.Read());

    /// <summary>Every line of the current run's log, whatever the game's filter.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Logged => logged;

    bool IsLoaded => World.Scenes.Loaded.Any(scene => scene.Name == MainScene.Name) && !Shows<SplashScene>();

    /// <summary>Launches the game and waits until it has loaded.</summary>
    /// <param name="save">The stored progress; a new player's when null.</param>
    /// <param name="remote">Remote parameters over the built-in defaults; when null, the shipped file's.</param>
    /// <param name="options">Developer mode, adverts, channel, platform and screen.</param>
    /// <param name="tune">Replaces or edits data files; see <see cref="Tuning"/>.</param>
    /// <param name="prepare">Sees the world before each run starts, to listen to it or to replace a service.</param>
    /// <param name="waitForLoading">False stops at the very start of the splash.</param>
    /// <param name="tutorial">True leaves the save as it is given; otherwise the tutorial is marked as finished.</param>
    /// <param name="disk">Where the save is kept; by default, memory that outlives every run of this game.</param>
    public static TestGame Start(
        Save? save = null,
        JsonObject? remote = null,
        LaunchOptions? options = null,
        int seed = 1,
        Func<AssetFolder, AssetFolder>? tune = null,
        Action<World>? prepare = null,
        bool waitForLoading = true,
        bool tutorial = false,
        IStoreFile? disk = null)
    {
        options ??= new LaunchOptions();
        var setup = options.World with { Seed = seed, Assets = tune?.Invoke(options.World.Assets) ?? options.World.Assets };
        save = (tutorial ? [] : Saves.TutorialFinished()) + (save ?? []);
        var game = new TestGame(save, options with { World = setup, Remote = remote ?? options.Remote }, prepare, disk);
        if (waitForLoading)
            game.WaitForLoading();
        return game;
    }

    /// <summary>Quits as closing the window does, stays away for a while, and launches again.</summary>
    public void Restart(TimeSpan offline = default)
    {
        World.Quit();
        Kill(offline);
    }

    /// <summary>Ends the run with no chance to save, as a power cut does, and launches again.</summary>
    public void Kill(TimeSpan offline = default, bool waitForLoading = true)
    {
        ThrowFaults();
        run.Dispose();
        JumpClock(offline);
        run = Launch();
        if (waitForLoading)
            WaitForLoading();
    }

    public void Dispose()
    {
        run.Dispose();
        ThrowFaults();
    }

    MusterGame Launch()
    {
        // Each launch draws differently, as a real one would, and yet the first seed decides them all.
        int seed = Options.World.Seed + launches++;
        var setup = Options.World with { Clock = Clock, Store = new PreferenceStore(disk), Seed = seed };
        var game = new MusterGame(Options with { World = setup });
        logged.Clear();
        game.World.Faulted += faults.Add;
        game.World.Log.Traced += (level, message) => logged.Add((level, message));
        prepare?.Invoke(game.World);
        game.Start();
        return game;
    }

    /// <summary>Plays from the start of the splash until the game has loaded.</summary>
    public void WaitForLoading()
    {
        var splash = World.Scenes.FindAll<SplashScene>().Single();
        RunUntil(() => splash.IsDestroyed && !UIMainManager.Instance.LoadingPanel.IsOnScreen);
    }

    void ThrowFaults()
    {
        if (faults is not [var first, ..])
            return;

        faults.Clear();
        throw new PlayFailure($"The game threw in frame {World.Time.Frame}: {first.Message}", first);
    }
}
