namespace Muster.Playtest;

// What the monkey does to the device, the publisher and the save.
sealed partial class Monkey
{
    const float LongestAbsenceSeconds = 40 * 24 * 3600;

    static readonly string[] Placements =
        [.. typeof(AdType).GetFields().Select(field => field.GetRawConstantValue()).OfType<string>()];

    /// <summary>No time at all, or seconds to weeks; now and then backwards.</summary>
    TimeSpan Absence() => TimeSpan.FromSeconds(random.OneOf(0, 1, 1, -1) * (int)random.Magnitude(1, LongestAbsenceSeconds));

    void Minimise()
    {
        var away = Absence();
        Note($"minimises for {away}");
        game.Minimise(away);
    }

    void JumpClock()
    {
        var by = Absence();
        Note($"moves the clock by {by}");
        game.JumpClock(by);
    }

    void ChangeFrameRate()
    {
        int rate = random.OneOf(10, 10, 15, 20, 20, 30, 30, 60, random.OneOf(60, 144));
        Note($"runs at {rate} frames a second");
        game.FrameSeconds = 1f / rate;
    }

    void ChangeAdverts()
    {
        var unready = game.StandIns.Publisher.UnreadyPositions;
        float share = random.OneOf(0, 0, 0, 0.3f, 1);
        unready.Clear();
        unready.UnionWith(Placements.Where(_ => random.Chance(share)));
        Note($"has no adverts for [{string.Join(' ', unready)}]");
    }

    void ChangeRemote()
    {
        game.Options = game.Options with { Remote = scenario.MixAgain() };
        Note($"will be sent {game.Options.Remote.ToJsonString()}");
    }

    void Restart()
    {
        Note("quits");
        referee.Quit();
        Relaunch();
    }

    void Kill()
    {
        Note("is killed");
        Relaunch();
    }

    /// <summary>Quits, pauses or is killed somewhere between the splash and the home screen.</summary>
    void InterruptLaunch()
    {
        Note("quits, and interrupts the next launch");
        referee.Quit();
        var owned = Holdings.OnDisk(game);
        game.Kill(Absence(), waitForLoading: false);
        game.Run(random.Range(0, 2f));
        random.OneOf(game.World.Quit, game.World.Pause, () => { })();
        Invariants.Require(Holdings.OnDisk(game) == owned, $"an interrupted launch turned {owned} into {Holdings.OnDisk(game)}");
        Relaunch();
    }

    /// <summary>Refills the purse, or damages a few of the values that the game has really stored.</summary>
    void TamperWithSave()
    {
        referee.Quit();
        var saved = game.Saved;
        string[] keys = [.. saved.Keys.Order(StringComparer.Ordinal)];
        bool damages = random.Chance(0.7f);
        for (int left = random.Range(1, 6); left > 0; left--)
        {
            string key = damages ? random.Pick(keys) : random.OneOf(PlayerPrefParameter.GOLD, PlayerPrefParameter.Gem);
            var value = damages ? RandomSaves.Damage(random, saved[key]) : RandomSaves.Amount(random);
            Note($"quits, and stores {value.Text ?? $"{value.Number}"} as {key}");
            game.World.Store.Set(key, value);
        }

        game.World.Store.Flush();
        game.Kill(waitForLoading: false);
        AwaitFirstLaunch();
    }

    void Relaunch()
    {
        var owned = Holdings.OnDisk(game);
        var away = Absence();
        Note($"launches after {away}");
        game.Kill(away, waitForLoading: false);
        AwaitLaunch();
        var found = Holdings.Of(game.Profile);
        Invariants.Require(found == owned, $"a launch turned {owned} into {found}");
    }

    void AwaitLaunch()
    {
        timesTapped.Clear();
        tally.Launches++;
        game.WaitForLoading();
    }

    /// <summary>After a save that the game did not write. Pausing replaces it with one that can be held to account.</summary>
    void AwaitFirstLaunch()
    {
        AwaitLaunch();
        game.Minimise();
    }
}
