/*
 * Pictures the talent panel in two games: one with two talents, where locks break and picks are
 * made for gold and for a video, and one with all talents and no adverts. The pictures are timed
 * from the taps, so the waits follow the animations.
 */
namespace Muster.Playtest;

/// <summary>The talent panel: locks breaking, a pick from its run to its result, and the bubbles.</summary>
sealed class TalentsStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(Saves.Talents(TalentType.Attack, TalentType.Speed) + Saves.WavesWon(27) + Saves.Gold(350));
        var panel = UIMainManager.Instance.TalentPanel;
        // The unlock check has to run before SetInfo, so that the panel is filled with the new
        // unlocks.
        game.Profile.TalentProfile.CheckUnlockTalentItem();
        panel.SetInfo();
        game.Tap<Talent>();
        game.Run(1.1f);
        Shot("talents-unlocking");

        game.Run(1.5f);
        game.Tap(panel.GoldButton);
        game.Run(1);
        Shot("talents-run");
        // Brings the time since the gold tap to 3.4 seconds, when the result is shown.
        game.Run(2.4f);
        Shot("talents-result");

        game.Tap(panel.VideoButton);
        game.WatchVideo();
        game.Run(5);
        game.Tap(panel.ItemOf(TalentType.AttackArmy));
        game.Run(0.5f);
        Shot("talents-resting");

        var veteran = Saves.Talents(Enum.GetValues<TalentType>()) + Saves.WavesWon(55);
        game = Start(veteran, options: new() { Adverts = AdvertMode.None });
        game.Tap<Talent>();
        game.WaitFor<TalentPanel>();
        game.Tap(UIMainManager.Instance.TalentPanel.ItemOf(TalentType.SpeedArmy));
        game.Run(0.5f);
        Shot("talents-all");
    }
}
