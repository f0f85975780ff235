using System.Text.Json.Nodes;

namespace Muster.Playtest;

/// <summary>How one sitting begins: device, publisher, remote parameters and save, all drawn from its seed.</summary>
sealed class Scenario
{
    const string Mixed = "mixed";
    const string Damaged = "damaged";
    const float MixedShare = 0.5f;

    readonly int seed;
    readonly LaunchOptions options;
    readonly Save save;

    /// <param name="seed">Decides everything.</param>
    /// <param name="remoteName">What the tally calls <paramref name="remote"/>.</param>
    /// <param name="remote">The remote parameters; null to draw them too.</param>
    /// <param name="isDamaged">Whether the drawn remote parameters and the save are damaged.</param>
    public Scenario(int seed, string? remoteName, JsonObject? remote, bool isDamaged = false)
    {
        this.seed = seed;
        IsDamaged = isDamaged;
        Random = new RandomGenerator(seed);
        var drawn = isDamaged ? (Damaged, BadRemotes.Mix(Random))
            : Random.Chance(MixedShare) ? (Mixed, RemoteMixes.Mix(Random))
            : RemoteMixes.Shipped(Random);
        (RemoteName, remote) = remote is null ? drawn : (Path.GetFileNameWithoutExtension(remoteName) ?? "", remote);
        options = new LaunchOptions
        {
            World = new WorldSetup
            {
                Screen = Random.OneOf(ScreenInfo.Phone, ScreenInfo.Tablet),
                Platform = Random.OneOf(Platform.Android, Platform.Android, Platform.IPhone, Platform.Editor),
            },
            Remote = remote,
            Channel = Random.OneOf("", "", "oppo", "vivo"),
            Adverts = Random.OneOf(AdvertMode.Rewarded, Random.Pick(Enum.GetValues<AdvertMode>())),
        };
        save = isDamaged ? RandomSaves.Damaged(Random) : RandomSaves.Draw(Random);
    }

    /// <summary>The monkey's generator, apart from the game's own.</summary>
    public RandomGenerator Random { get; }

    public string RemoteName { get; }

    /// <summary>Whether the sitting is played on damaged remote parameters and saves.</summary>
    public bool IsDamaged { get; }

    /// <summary>Whether the remote parameters are a random mix, which may then change from launch to launch.</summary>
    public bool IsMixed => RemoteName is Mixed or Damaged;

    /// <summary>Remote parameters of the same sort as those that the sitting began with.</summary>
    public JsonObject MixAgain() => IsDamaged ? BadRemotes.Mix(Random) : RemoteMixes.Mix(Random);

    public TestGame Launch() =>
        TestGame.Start(save, options: options, seed: seed, prepare: FailOnErrors, waitForLoading: false, tutorial: true);

    public override string ToString() =>
        $"{options.World.Platform}, {options.World.Screen.Size}, channel \"{options.Channel}\", adverts {options.Adverts}, "
        + $"remote {RemoteName} {options.Remote?.ToJsonString()}";

    /// <summary>Makes a logged error a fault of its frame, like an exception.</summary>
    static void FailOnErrors(World world)
    {
        bool hasFailed = false;
        world.Log.Traced += (level, message) =>
        {
            if (level != LogLevel.Error || hasFailed)
                return;

            hasFailed = true;
            world.Report(new PlayFailure($"An error was logged: {message}"));
        };
    }
}
