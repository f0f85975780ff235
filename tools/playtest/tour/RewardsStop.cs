/*
 * Pictures the daily calendar over two days and then the lucky spin from its home button to the
 * wait after the second turn. Show gives the screen half a second before each picture.
 */
namespace Muster.Playtest;

/// <summary>The daily calendar and the lucky spin.</summary>
sealed class RewardsStop : TourStop
{
    static readonly Save Player = Saves.Army("2:3,3:2") + Saves.WavesWon(8) + Saves.FirstKinds(3) + Saves.Gold(1200);

    protected override void Visit()
    {
        VisitCalendar();
        VisitSpin();
    }

    void VisitCalendar()
    {
        var game = Start(Player + Saves.DaysClaimed(2));
        game.Restart();
        Show(game, "daily-today");
        game.Tap("T_Claim");
        game.Tap<DailyRewardButton>();
        Show(game, "daily-claimed");

        // A day passes while the game is closed, so that there is a new reward to claim.
        game.Restart(offline: TimeSpan.FromDays(1));
        game.Tap("T_Claim");
        game.Run(0.8f);
        Shot("daily-no-room");
    }

    void VisitSpin()
    {
        // The config is read before this method starts its own game, so a game must already be
        // running: VisitCalendar has to come first.
        var unlocked = Saves.WavesWon(GameManager.Instance.GameConfig.LuckySpinViewStartWave);
        // The entry at index 3 gets a rate that all but drowns the others, which settles the prize
        // for the troop picture.
        var game = Start(Player + unlocked + Saves.DaysClaimed(0), tune: assets => assets.Edit(
            LuckySpinData.File, spin => spin["itemDataList"]?[3]?["rate"] = 100_000));
        Show(game, "spin-button");
        game.Tap<LuckySpinHomeUI>();
        Show(game, "spin-free");
        game.Tap("T_FreeSpin");
        game.RunUntil(() => game.CanTap("T_SpinAgain"));
        Show(game, "spin-gold");
        game.Tap("T_SpinAgain");
        game.WatchVideo();
        game.RunUntil(() => game.CanTap("T_Ok"));
        Show(game, "spin-troop");
        game.Tap("T_Ok");
        game.Run(1);
        Show(game, "spin-waiting");
    }

    void Show(TestGame game, string picture)
    {
        game.Run(0.5f);
        Shot(picture);
    }
}
