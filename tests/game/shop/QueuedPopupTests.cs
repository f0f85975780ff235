/*
 * Checks that popups which fall due together after a won wave are shown singly and in a fixed
 * order, and that the home screen works again once they are closed. WinWithOffersWaiting prepares
 * such a win, queues two offers for the squad in slot 0 and returns with the first popup open. The
 * tests then close or accept popups and use OpenPopups to see which one is visible.
 */
namespace Muster.Tests;

/// <summary>Several offers and rewards that fall due after the same wave.</summary>
public sealed class QueuedPopupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void They_come_one_after_the_other_and_leave_the_home_screen_in_working_order(bool endsLevel)
    {
        using var game = WinWithOffersWaiting(endsLevel);
        List<BaseUI> seen = [];
        // Each pass demands exactly one visible popup, closes it and lets the next appear. The
        // loop ends when none is left.
        while (OpenPopups(game) is [_, ..] open)
        {
            seen.Add(Assert.Single(open));
            game.Tap("icons/close", open[0]);
            game.Settle();
        }

        List<BaseUI> expected = [Hub.UpgradeSoldierPanel, Hub.SellSoliderPanel, Hub.DailyRewardPanel];
        // The special offer comes last, and only when the win did not end the level.
        Assert.Equal(endsLevel ? expected : [.. expected, Hub.SpecialOfferTotalPanel], seen);
        Assert.Equal((1f, true), (Hub.MainUIPanel.Alpha, Hub.MainUIPanel.LuckyBar.IsShown));
        // A drag between slots and a started fight show that no closed popup still blocks input.
        game.Drag(fromSlot: 0, toSlot: 1);
        game.Tap("T_Fight");
        Assert.Equal(GameState.InBattle, game.Battle.State);
    }

    /// <summary>
    /// Both queued offers concern slot 0. Accepting the upgrade raises its lancer from level 1 to
    /// 2, and the offer to sell that squad must then be skipped, so the daily reward is next.
    /// </summary>
    [Fact]
    public void Taking_one_offer_drops_the_next_one_for_the_same_squad()
    {
        using var game = WinWithOffersWaiting(endsLevel: false);
        game.Tap("T_LevelUp");
        game.WatchVideo();
        game.Settle();

        Assert.Equal(Hub.DailyRewardPanel, Assert.Single(OpenPopups(game)));
        Assert.Equal((SoldierType.Lancer, 2), game.Squad(0));
    }

    /// <param name="wavesWon">Until five waves are won, a new level's map comes without the camera's flight into it.</param>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_won_level_brings_its_popups_on_its_new_map_with_or_without_the_flight(int wavesWon)
    {
        using var game = TestGame.Start(Saves.WavesWon(wavesWon) + Saves.DaysClaimed(0) + Saves.Army("12:20,12:20"));
        Assert.False(Hub.DailyRewardPanel.IsVisible);
        // Starting at the last wave makes one win complete the level.
        game.Battle.WaveIndex = GameManager.Instance.LevelData.WaveList.Count - 1;
        Assert.True(game.PlayWave());

        game.WaitFor<DailyRewardPanel>(seconds: 5);
        Assert.Equal(2, game.Profile.GameLevel);
    }

    static List<BaseUI> OpenPopups(TestGame game) =>
        [.. game.All<BaseUI>(Hub.Canvas.Popups).Where(popup => popup.IsVisible)];

    /// <summary>The two offers for the lancers come by chance in play, so they are queued by hand.</summary>
    static TestGame WinWithOffersWaiting(bool endsLevel)
    {
        var game = TestGame.Start(
            Saves.Army("2:1,12:20,12:20", slots: 4) + Saves.WavesWon(5) + Saves.DaysClaimed(0) + Saves.FirstKinds(5)
            + Saves.Of(PlayerPrefParameter.SPECIAL_OFFER_TIME_DAY, int.MaxValue),
            new() { ["is_special_offer_view"] = true },
            tune: assets => assets.Edit("data/config.json", config => config["LevelOpenSpecialOffer"] = 1));
        game.Battle.WaveIndex = endsLevel ? GameManager.Instance.LevelData.WaveList.Count - 1 : 0;
        Assert.True(game.FightToResult().IsWin);
        // Both offers must be queued while the result is still open, because leaving it starts the
        // row of popups. Slot 0 holds the lancer.
        Hub.UpgradeSoldierPanel.SetInfo(slot: 0);
        Hub.SellSoliderPanel.SetInfo(slot: 0);
        game.LeaveResult();
        game.WaitFor<UpgradeSoldierUIPanel>();
        return game;
    }
}
