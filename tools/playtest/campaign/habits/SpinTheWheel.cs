namespace Muster.Playtest;

/// <summary>Opens the lucky spin whenever a free spin is due.</summary>
sealed class VisitTheWheel() : Habit(Urgency.Collecting)
{
    protected override bool Act(Player player, TestGame game) =>
        game.Profile.LuckySpinProfile.SpinState == LuckySpinState.FreeSpin && player.TryTap(player.Home.LuckySpin);
}

/// <summary>Takes the free spin and the one for a video, and leaves once there is none.</summary>
sealed class SpinTheWheel() : Habit(Urgency.Answer)
{
    protected override bool Act(Player player, TestGame game)
    {
        var panel = UIMainManager.Instance.LuckySpinPanel;
        return player.Popup == panel
            && (Tap("T_Ok") || Tap("T_FreeSpin") || (player.WatchesVideos && Tap("T_SpinAgain")) || Tap("icons/close"));

        bool Tap(string mark) => player.TryTap(mark, panel);
    }
}
