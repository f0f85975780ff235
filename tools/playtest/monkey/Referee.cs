using static Muster.Playtest.Invariants;

namespace Muster.Playtest;

/// <summary>Watches every frame, and every quit, for what a glance between two moves would miss.</summary>
sealed partial class Referee
{
    const int LongestFightSeconds = 300;

    readonly Player player;
    readonly Tally tally;
    World? watched;
    double fightSeconds;

    public Referee(Player player, Tally tally)
    {
        (this.player, this.tally) = (player, tally);
        Game.Stepped += CheckFrame;
    }

    TestGame Game => player.Game;

    /// <summary>Quits, and checks that the save holds all the player owns and reads back to the same state.</summary>
    public void Quit()
    {
        Game.World.Quit();
        var (owned, saved) = (Holdings.Of(Game.Profile), Game.Saved);
        Require(Holdings.OnDisk(Game) == owned, $"quitting saved {owned} as {Holdings.OnDisk(Game)}");

        var reloaded = new PlayerProfile();
        reloaded.Load();
        reloaded.ShopProfile.Load();
        reloaded.Save();
        foreach (var (key, value) in Game.Saved)
        {
            // Between two blocks of user classification, 0 is how a whole block is written.
            var old = saved.GetValueOrDefault(key);
            bool isSame = old == value || (key == PlayerPrefParameter.USER_CLASSIFY_EVALUATE_TIME && old == 0);
            Require(isSame, $"reloading turned {key} from {old} into {value}");
        }
    }

    void CheckFrame()
    {
        if (!GameManager.HasInstance || Game.World.HasQuit)
            return;
        if (watched != Game.World)
            BeginRun();

        Require(Game.Profile.Gold >= 0 && Game.Profile.Gem >= 0);
        CheckFight();
        CheckResult();
        CheckDialog();
        CheckArmy();
    }

    void BeginRun()
    {
        (watched, fightSeconds) = (Game.World, 0);
        OpenBooks();
    }

    void CheckFight()
    {
        fightSeconds = Game.Battle.State == GameState.InBattle ? fightSeconds + Time.DeltaTime : 0;
        Require(fightSeconds < LongestFightSeconds, "every wave ends");
        if (player.Popup is not { IsVisible: true } popup)
            return;

        Require(fightSeconds == 0, $"{popup} stays out of a fight");
        bool isChangingMap = Game.Result.IsLevelUp && (UIMainManager.Instance.LoadingPanel.IsVisible || !player.Home.IsVisible);
        Require(!isChangingMap, $"{popup} waits for the new map and the fly-in");
    }
}
