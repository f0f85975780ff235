/*
 * Follows talents from their unlocking by a won wave, through picks paid with gold or a video, to
 * their effect on damage and prices. Start replaces the shipped tuning with round numbers and lets
 * a single talent be drawn, so a random pick has a known result. Open builds on it and enters the
 * panel by the home button, which requires a save with a talent unlocked. A pick takes a few
 * seconds to run, and many tests act within that time by tapping again, spending gold, pausing or
 * restarting.
 */
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public sealed class TalentPanelTests
{
    /// <summary>
    /// Game time to let pass after a tap so that the pick has run to its end and its result can be
    /// read.
    /// </summary>
    const float PickSeconds = 4.5f;

    static TalentPanel Panel => UIMainManager.Instance.TalentPanel;
    static Talent HomeButton => UIMainManager.Instance.MainUIPanel.Talent;
    static TalentProfile Talents => GameManager.Instance.PlayerProfile.TalentProfile;
    /// <summary>
    /// The enum value serves as the position in the list.
    /// </summary>
    static int AttackLevel => Talents.TalentInfoList[(int)TalentType.Attack].Level;

    [Theory]
    [InlineData(true, 0, true, true)]
    [InlineData(true, 1, true, false)]
    [InlineData(false, 0, false, false)]
    public void A_won_wave_opens_the_talents_as_the_remote_parameters_say(bool isOn, int version, bool button, bool badge)
    {
        using var game = Start(Saves.Army("3:6,3:6"), new() { ["is_talent_view"] = isOn, ["talent_type"] = version });
        // Nothing shows before the first win, so what appears later is due to the wave.
        Assert.False(HomeButton.IsShown);

        Assert.True(game.PlayWave());

        Assert.Equal((button, badge), (HomeButton.IsShown, HomeButton.NotiBar.IsShown));
        // One win unlocks only the first talent, so Speed has to stay locked.
        Assert.Equal((button, false), (Panel.ItemOf(TalentType.Attack).IsUnlock, Panel.ItemOf(TalentType.Speed).IsUnlock));
    }

    [Fact]
    public void A_new_talent_loses_its_lock_at_the_first_look_only()
    {
        // Marks the talent as unlocked but not yet looked at, which is the state in which the lock
        // is still drawn.
        var notice = Saves.Of("talent_u_info", """[{"TalentType":0,"IsOpen":false}]""");
        using var game = Open(Saves.Talents(TalentType.Attack) + notice);
        var cell = Panel.ItemOf(TalentType.Attack);
        Assert.True(game.Shows(Icons.Lock, cell));
        game.Run(2);
        Assert.False(game.Shows(Icons.Lock, cell));

        game.Tap("icons/close", Panel);
        Assert.False(HomeButton.NotiBar.Active);
        game.Tap(HomeButton);
        Assert.False(game.Shows(Icons.Lock, cell));
    }

    [Fact]
    public void A_gold_pick_is_paid_once_and_strengthens_the_soldiers()
    {
        using var game = Open(Saves.Talents(TalentType.Attack) + Saves.Army("3:6") + Saves.Gold(350));
        var archer = game.All<Soldier>().First(soldier => soldier.ActiveInHierarchy);
        double before = (double)archer.Info.damage;

        game.Tap(Panel.GoldButton);
        // Both extra taps fall within the run of the first pick. They must neither charge a second
        // time nor start a video.
        game.Tap(Panel.GoldButton);
        game.Tap(Panel.VideoButton);
        Assert.Null(game.PendingVideo);
        game.Run(PickSeconds);

        Assert.Equal((250, 2, 2), (game.Profile.Gold, AttackLevel, Panel.ItemOf(TalentType.Attack).CurrentLevel));
        // The next price of 300 is more than the 250 gold left, hence the grey button.
        Assert.Equal(("300", Tone.Grey.ButtonSprite()), (Panel.GoldButton.Caption.Text, Panel.GoldButton.Face.Sprite));
        Assert.DoesNotContain(game.All<TalentItem>(), cell => cell.Highlight.Active);

        game.Tap("icons/close", Panel);
        game.Tap("T_Fight");
        game.Run(1);
        // At 100 % a level, level 1 doubles the base damage and level 2 triples it, so the ratio
        // is 3 / 2 = 1.5.
        Assert.Equal(300.0 / 200, (double)archer.Info.damage / before, tolerance: 0.05);
    }

    /// <summary>
    /// The first row is one gold short of the price of 100. The second can pay, but Lucky has a
    /// draw rate of 0. In the third the gold drops to 40 during the run, so the pick must fail at
    /// its end and leave that 40 alone.
    /// </summary>
    [Theory]
    [InlineData(TalentType.Attack, 99, 99)]
    [InlineData(TalentType.Lucky, 500, 500)]
    [InlineData(TalentType.Attack, 500, 40)]
    public void A_pick_without_the_gold_or_a_talent_to_draw_gives_and_costs_nothing(TalentType talent, int atTap, int atEnd)
    {
        using var game = Open(Saves.Talents(talent) + Saves.Gold(atTap));

        game.Tap(Panel.GoldButton);
        game.Profile.Gold = atEnd;
        game.Run(PickSeconds);

        Assert.Equal((atEnd, 1, 100UL), (game.Profile.Gold, AttackLevel, Talents.PriceUpgradeCurrent));
        Assert.DoesNotContain(game.All<TalentItem>(), cell => cell.Highlight.Active);
    }

    [Fact]
    public void A_video_pick_outlives_a_quit_during_its_run_and_then_rests_even_while_the_game_is_closed()
    {
        using var game = Open(Saves.Talents(TalentType.Attack) + Saves.Gold(500));
        game.Tap(Panel.VideoButton);
        // A skipped video gives nothing and starts no rest, so the button can be tapped again at
        // once.
        game.SkipVideo();
        game.Tap(Panel.VideoButton);
        game.WatchVideo();

        game.Restart(offline: TimeSpan.FromSeconds(50));
        // The pick was still running at the restart and yet has counted: level 2 and the higher
        // price, with no gold spent.
        Assert.Equal((500, 2, 300UL), (game.Profile.Gold, AttackLevel, Talents.PriceUpgradeCurrent));
        // Of the 60 seconds of rest, 50 passed while the game was closed; the range leaves up to 5
        // for starting up.
        Assert.InRange(Talents.VideoCountDownTime, 5, 10);
        game.Tap(HomeButton);
        game.WaitFor<TalentPanel>();
        game.Tap(Panel.VideoButton);
        Assert.Null(game.PendingVideo);

        // 12 seconds outlast the 10 that can be left at most.
        game.Run(12);
        game.Tap(Panel.VideoButton);
        Assert.Equal("upgrade_dj_mfzs", game.PendingVideo);
    }

    [Fact]
    public void A_video_pick_is_granted_once_by_a_pause_during_its_run()
    {
        using var game = Open(Saves.Talents(TalentType.Attack));
        game.Tap(Panel.VideoButton);
        game.WatchVideo();

        game.World.Pause();
        // The raised price is in the save while the run is still unfinished, so the pause itself
        // must have granted the pick.
        Assert.Equal("300", game.Saved["talent_u_P"].Text);
        game.World.Resume();
        game.Run(PickSeconds);

        // Level 3 here would mean that the end of the run had granted the pick again.
        Assert.Equal((2, 2), (AttackLevel, Panel.ItemOf(TalentType.Attack).CurrentLevel));
    }

    [Fact]
    public void One_available_talent_at_a_time_tells_what_it_does()
    {
        using var game = Open(Saves.Talents(TalentType.Attack, TalentType.GoldReduction));

        game.Tap(Panel.ItemOf(TalentType.Attack));
        Assert.Contains("+100%", Bubbles());
        game.Tap(Panel.ItemOf(TalentType.GoldReduction));
        // Speed is locked, so tapping it must leave the discount's bubble in place.
        game.Tap(Panel.ItemOf(TalentType.Speed));
        // The bubble gives the 100 of ShowFake, not the 25 of ShowReal that the price follows.
        Assert.Contains("-100%", Bubbles());
        Assert.DoesNotContain("+", Bubbles());

        string Bubbles() => string.Concat(game.Texts(Panel).Where(text => text.Contains('%')));
    }

    [Fact]
    public void A_discount_drawn_in_the_panel_is_the_price_on_the_soldier_button_and_the_price_paid()
    {
        var runningPrice = Saves.Of(PlayerPrefParameter.BUY_ARMY_COUNT, 99) + Saves.Of(PlayerPrefParameter.PRICE_ARMY_CURRENT, "1000");
        using var game = Open(Saves.Talents(TalentType.GoldReduction) + runningPrice + Saves.Gold(950), TalentType.GoldReduction);
        var button = UIMainManager.Instance.MainUIPanel.BuyArmyButGo;
        // Level 1 takes 25 % off 1000.
        Assert.Equal("750", button.Price.Label.Text);

        game.Tap(Panel.GoldButton);
        game.Run(PickSeconds);
        game.Tap("icons/close", Panel);
        // The pick raises the discount to level 2, so 50 % off 1000 leaves 500.
        Assert.Equal("500", button.Price.Label.Text);

        game.Tap(button);
        // 950 less 100 for the pick is 850, from which the price shown on the button must be
        // taken.
        Assert.Equal(850 - 500, game.Profile.Gold);
    }

    static TestGame Open(Save save, TalentType drawn = TalentType.Attack)
    {
        var game = Start(save, drawn: drawn);
        game.Tap(HomeButton);
        game.WaitFor<TalentPanel>();
        return game;
    }

    // Talent n opens with wave n + 1 and gives 100 % a level, but the discount 25 %; only the first, or the one named, can be
    // drawn, and only the first reaches archers.
    static TestGame Start(Save save, JsonObject? remote = null, TalentType drawn = TalentType.Attack) =>
        TestGame.Start(save, remote, tune: assets => assets
        .Edit("data/config.json", config =>
        {
            config["LevelUnlockTalent"] = 1;
            config["talentUpgradeGoldDefault"] = 200;
            config["XGoldUpgradeTalent"] = 1.5;
            config["talentVideoDurationInSecs"] = 60;
        })
        .Edit("data/talents.json", file =>
        {
            foreach (var (n, talent) in (file["TalentConfigs"]?.AsArray() ?? []).OfType<JsonObject>().Index())
            {
                talent["LevelUnlock"] = n + 1;
                talent["ShowReal"] = n == (int)TalentType.GoldReduction ? 25 : 100;
                talent["ShowFake"] = 100;
                // With all other rates at 0, the draw can only land on the chosen talent, or on
                // nothing if that one is locked.
                talent["Rate"] = n == (int)drawn ? 1 : 0;
                talent["affectedSoldierTypes"] = n == 0 ? new JsonArray("Archer") : [];
            }
        }));
}
