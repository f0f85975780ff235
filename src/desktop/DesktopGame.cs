namespace Muster.Desktop;

/// <summary>The game in a window: feeds it input, steps it and draws it until it quits.</summary>
public static class DesktopGame
{
    const string Icon = "icons/shield";

    public static int Play(DesktopOptions options)
    {
        using var signals = new QuitSignals();
        var problems = options.Launch.SaveProblems;
        problems.Reported += details => Console.Error.WriteLine($"Muster: {details}");
        using var saveFile = new SaveFile(options.SaveFolder, problems);
        using var writeBehind = new WriteBehindFile(saveFile);

        // The first sprite takes longest, as its reader has to be compiled; that can go on while the window opens.
        var setup = options.Launch.World;
        var icon = Task.Run(() => SpriteLibrary.Read(setup.Assets, Icon));
        Rehearsal.Begin(setup.Assets);
        using var window = Window.Open(options.Size, setup.Screen.Aspect);

        // The renderer compiles its shaders and paints its sheet while the rehearsal reads the data, which the game then finds
        // ready; the other way round, the game would wait for the rehearsal and the renderer for the game.
        using var renderer = new GameRenderer(window.Gpu, setup.Assets, isLive: true);

        // The save is read only now that there is a window to tell the player of any damage.
        using var game = new MusterGame(options.Launch with { World = setup with { Store = new PreferenceStore(writeBehind) } });
        var world = game.World;
        PrintLog(world.Log, everything: options.Launch.Dev);
        if (options.Launch.Dev)
            Input.FingerDown += LogTouch;
        world.Services.Provide<IBrowser>(new SystemBrowser());

        using var speakers = Speakers.TryOpen();
        if (speakers != null)
            world.Services.Provide(speakers.Mixer);
        window.SetIcon(icon.GetAwaiter().GetResult());

        game.Start();
        try
        {
            RunFrames(world, window, renderer, signals);
        }
        finally
        {
            world.Quit();
        }
        return 0;
    }

    static void RunFrames(World world, Window window, GameRenderer renderer, QuitSignals signals)
    {
        var frames = new FrameLoop(world, window, renderer);
        while (!window.Closing && !signals.Received && !world.HasQuit)
            frames.Next();
    }

    static void LogTouch(Finger finger)
    {
        var point = Input.PointerPosition;
        Log.Info($"Touch at {point.X:F0}, {point.Y:F0} on {Canvas.Current.WidgetAt(point)?.Name ?? "the map"}");
    }

    /// <summary>A player sees errors only, and one that recurs on every frame only once.</summary>
    static void PrintLog(Logger log, bool everything)
    {
        string last = "";
        log.Traced += (level, message) =>
        {
            if (level >= LogLevel.Error && message != last)
                Console.Error.WriteLine(last = message);
            else if (level < LogLevel.Error && everything)
                Console.WriteLine(message);
        };
    }
}
