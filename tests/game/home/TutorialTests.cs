/*
 * Plays the guided lessons of the home screen as a player would and checks when each one starts,
 * waits, is skipped or ends. A test composes a Save with +, starts the game with the tutorial on,
 * and then lets FollowGuide, WaitForGuide or FollowHand move it along by the text key of the
 * lesson expected next. Progress is read from FinishedTutWaveIndex for the lessons tied to waves
 * and from ConditionalTutIndex for the army lesson. Restarts in the middle show what the save
 * carries over.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class TutorialTests
{
    static readonly Save SecondWave = Saves.WavesWon(1) + Saves.Of(PlayerPrefParameter.WAVE_INDEX, 1);
    static readonly Save ArmyIcon = Saves.WavesWon(6) + Saves.StarUpUnlocked();

    static Save Hired(int count) => Saves.Of(PlayerPrefParameter.BUY_ARMY_COUNT, count);

    [Theory]
    [InlineData(AdvertMode.Rewarded, true)]
    [InlineData(AdvertMode.None, false)]
    public void A_new_player_who_follows_the_hand_fights_hires_merges_and_buys_a_slot(AdvertMode adverts, bool banner)
    {
        var remote = new JsonObject { ["is_banner_ads_view"] = banner };
        using var game = TestGame.Start(remote: remote, options: new() { Adverts = adverts }, tutorial: true);
        game.FrameSeconds = 1 / 20f;
        // Taken before any lesson runs, because the lucky lesson slows the needle to a tenth and
        // has to give this exact speed back once the hand is followed.
        float needleSpeed = HomePanel.LuckyBar.LuckyArrow.Speed;
        game.FollowGuide("T_TutWelcome");
        Assert.False(HomePanel.BuyArmyButGo.Active);
        game.FollowGuide("T_TutFight");
        game.FinishWave();

        Hire("T_TutHire");
        game.FollowGuide("T_TutMerge", "T_TutMerged");
        // The starting soldier and the hired one were both lancers of level 1, and the merge
        // leaves one of level 2 in the slot it was dropped on.
        Assert.Equal((SoldierType.Lancer, 2), game.Squad(2));
        game.WaitForGuide("T_TutLucky");
        Assert.Equal(needleSpeed / 10, HomePanel.LuckyBar.LuckyArrow.Speed);
        game.FollowHand();
        Assert.Equal(needleSpeed, HomePanel.LuckyBar.LuckyArrow.Speed);
        game.FinishWave();

        Hire("T_TutHireAgain");
        game.FollowGuide("T_TutSlot");
        game.TapWhenReady("T_Claim");
        game.FollowGuide("T_TutOnYourOwn");
        // Restarting before the last check means that the bought slot and the finished lesson are
        // read back from the save.
        game.Restart();
        Assert.Equal((1, 2, false), (game.Profile.BuySlotCount, game.Profile.FinishedTutWaveIndex, game.Tutorial.isTutorial));

        void Hire(string lesson)
        {
            // With adverts the hire opens a card panel that waits for a claim. Without them the
            // soldier is placed unasked, so a wait for the claim button would fail.
            game.FollowGuide(lesson);
            if (adverts != AdvertMode.None)
                game.TapWhenReady("T_Claim");
        }
    }

    [Fact]
    public void Only_the_focus_is_in_reach_and_a_touch_without_a_merge_keeps_the_lesson_going()
    {
        // Three equal lancers fill slots 0 to 2, so a merge is possible at once, and the one hire
        // on record puts the hiring lesson behind.
        using var game = TestGame.Start(SecondWave + Saves.Army("2:1,2:1,2:1") + Hired(1), tutorial: true);
        game.WaitForGuide("T_TutMerge");
        Assert.False(game.CanTap(HomePanel.FightButton));

        game.TapAt(game.SlotPoint(1));
        game.WaitForGuide("T_TutDrop");
        game.Run(1);
        // Slot 5 holds nobody to merge with, so this drag must leave the guide at the drop step
        // and not count as the merge.
        game.Drag(fromSlot: 2, toSlot: 5);
        game.FollowGuide("T_TutDrop", "T_TutMerged");
    }

    [Fact]
    public void A_squad_touched_while_the_hired_soldier_is_on_his_way_leaves_the_merge_lesson_to_come()
    {
        using var game = TestGame.Start(SecondWave + Saves.Gold(500), tutorial: true);
        game.FollowGuide("T_TutHire");
        game.TapWhenReady("T_Claim");
        // The tap has to fall between the closing of the panel and the arrival of the soldier. The
        // empty slot 2 checked below proves that it did.
        game.RunUntil(() => !UIMainManager.Instance.CardRewardPanel.IsOnScreen, 1);
        game.TapAt(game.SlotPoint(0));
        Assert.Equal(SoldierType.None, game.Squad(2).Kind);

        game.FollowGuide("T_TutMerge", "T_TutMerged");
        game.WaitForGuide("T_TutLucky");
    }

    /// <param name="lesson">What the guide says at once; none while he waits for the step's own trigger.</param>
    [Theory]
    [InlineData(1, "2:1,2:1", 0, 1, 0, "T_TutMerge")]
    [InlineData(1, "2:1,3:1", 0, 0, 0, "T_TutLucky")]
    [InlineData(1, "2:1,0:0,2:2", 500, 1, 0, "T_TutMerged")]
    [InlineData(1, "2:1,2:1,2:1", 500, 0, 0, null)]
    [InlineData(2, "2:1,2:1,2:2", 500, 2, 0, null)]
    [InlineData(2, "2:1,0:0,2:2", 0, 1, 1, "T_TutOnYourOwn")]
    public void What_is_done_already_or_cannot_be_done_is_skipped(
        int waves, string army, int gold, int hired, int slotsBought, string? lesson)
    {
        // With three slots, "2:1,2:1,2:1" is a full map, so even 500 gold cannot hire and the
        // guide waits. "2:1,3:1" without gold offers neither a hire nor a pair, so the lucky
        // lesson comes at once. In "2:1,0:0,2:2" the level 2 soldier shows that the merge is done,
        // and a slot already bought skips the slot lesson.
        var save = Saves.WavesWon(waves) + Saves.Army(army, slots: 3) + Saves.Gold(gold) + Hired(hired);
        using var game = TestGame.Start(save + Saves.Of(PlayerPrefParameter.BUY_SLOT_COUNT, slotsBought), tutorial: true);
        if (lesson is null)
        {
            game.Run(2);
            // The lesson is still pending although nothing is on screen; a finished one would have
            // isTutorial false.
            Assert.Equal((true, false), (game.Tutorial.isTutorial, game.Tutorial.IsVisible));
        }
        else
        {
            game.FollowGuide(lesson);
        }
    }

    [Fact]
    public void A_player_who_cannot_hire_hears_of_slots_only_once_his_own_next_hire_has_filled_the_map()
    {
        var save = Saves.WavesWon(2) + Saves.Army("2:1,2:1,2:2", slots: 3) + Saves.Gold(500) + Hired(2);
        using var game = TestGame.Start(save, tutorial: true);
        // The map is full, so no hire is possible until this merge empties slot 0. The guide stays
        // silent even then, until the player's own hire has filled the gap.
        game.Drag(fromSlot: 0, toSlot: 1);
        game.Run(2);
        Assert.False(game.Tutorial.IsVisible);

        game.Tap(HomePanel.BuyArmyButGo);
        game.TapWhenReady("T_Claim");
        game.FollowGuide("T_TutSlot");
        game.TapWhenReady("T_Claim");
        game.FollowGuide("T_TutOnYourOwn");
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void The_guide_warns_of_the_first_boss_only_if_it_is_next(int waveIndex, bool warns)
    {
        // Both cases have won three waves and differ only in the index of the wave to play, so the
        // number of wins alone must not bring up the warning.
        using var game = TestGame.Start(Saves.WavesWon(3) + Saves.Of(PlayerPrefParameter.WAVE_INDEX, waveIndex), tutorial: true);
        game.Run(1);
        Assert.Equal(warns, game.Shows("T_TutBoss"));
    }

    [Fact]
    public void A_restart_with_the_card_still_open_goes_on_with_the_merge()
    {
        using var game = TestGame.Start(SecondWave + Saves.Gold(500), tutorial: true);
        game.FollowGuide("T_TutHire");
        // The game ends while the card is unclaimed. The merge lesson can only follow if the
        // restart places the hired soldier by itself.
        game.WaitFor<CardRewarPanel>();
        Assert.False(game.Tutorial.IsVisible);
        game.Restart();
        game.FollowGuide("T_TutMerge", "T_TutMerged");
    }

    [Fact]
    public void A_lost_wave_does_not_repeat_its_lesson()
    {
        using var game = TestGame.Start(tutorial: true);
        game.FollowGuide("T_TutWelcome", "T_TutFight");
        game.Battle.CheckLose();
        game.FinishWave();
        // The lost wave adds nothing to the wave count, yet the lesson is over and the home screen
        // is free again.
        Assert.Equal(0, game.Profile.WaveCount);
        Assert.True(!game.Tutorial.isTutorial && game.CanTap(HomePanel.BuyArmyButGo));
    }

    [Fact]
    public void The_guide_waits_for_a_popup_and_for_the_exit_question_with_his_clock_stopped()
    {
        using var game = TestGame.Start(tutorial: true);
        game.WaitForGuide("T_TutWelcome");
        UIMainManager.Instance.UnlockNewSoliderPanel.Show();
        // Six seconds outlast the five that a step meant only for reading gets, so a clock that
        // ran on behind the popup would show here.
        game.Run(6);
        game.Tap("T_Continue");
        game.WaitForGuide("T_TutWelcome");

        game.Press(Key.Escape);
        game.Tap("T_Continue");
        game.FollowGuide("T_TutWelcome", "T_TutFight");
    }

    [Theory]
    [InlineData("T_TutBoss")]
    [InlineData("")]
    public void A_step_that_is_only_read_ends_after_five_seconds(string text)
    {
        using var game = TestGame.Start(Saves.WavesWon(5), tutorial: true);
        // The key 5 matches the five waves won. The step names no finish trigger, which leaves its
        // end to the clock, whether it has a text or not.
        game.Tutorial.tutorialData[5] = [new() { startTrigger = TutorialStartTrigger.StartLevel, text = text }];
        Assert.True(game.Tutorial.CheckStartTutorial(TutorialStartTrigger.StartLevel));
        game.Run(4.8f);
        // A click must not end such a step early: at 4.8 seconds the fight button is still
        // blocked, and at 5.2 it is free.
        game.Tutorial.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
        Assert.False(game.CanTap(HomePanel.FightButton));
        game.Run(0.4f);
        Assert.Equal((5, true), (game.Profile.FinishedTutWaveIndex, game.CanTap(HomePanel.FightButton)));
    }

    [Fact]
    public void A_lesson_left_behind_by_the_waves_is_given_up()
    {
        using var game = TestGame.Start(tutorial: true);
        game.WaitForGuide("T_TutWelcome");
        game.Profile.WaveCount = 5;
        game.Step(2);
        Assert.True(game.CanTap(HomePanel.BuyArmyButGo));
        // Giving up is not finishing, so the index of finished lessons keeps its starting value.
        Assert.Equal(-1, game.Profile.FinishedTutWaveIndex);
    }

    [Fact]
    public void The_army_lesson_leads_to_the_first_star_once()
    {
        using var game = TestGame.Start(ArmyIcon, tutorial: true);
        game.FollowGuide("T_TutArmy", "T_TutStarUp");
        game.TapWhenReady("T_NoThanks");
        game.FollowGuide("T_TutArmyCards");
        game.Restart();
        // The star level and the lesson index both come from the save here, and the lesson does
        // not start a second time.
        Assert.Equal((2, 2), (game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level, game.Profile.ConditionalTutIndex));
        Assert.False(game.Tutorial.isTutorial);
    }

    [Fact]
    public void The_army_lesson_yields_to_a_queued_popup_and_spares_a_veteran()
    {
        var found = Saves.Of(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK, 1);
        using var game = TestGame.Start(ArmyIcon + found + Saves.ArmyStars(4), tutorial: true);
        Assert.Equal((1, false), (game.Profile.ConditionalTutIndex, game.Tutorial.IsVisible));

        // Put back to 0, the lesson counts as not yet done when the popup is queued.
        game.Profile.ConditionalTutIndex = 0;
        UIMainManager.Instance.AddQueuePopup(UIMainManager.Instance.UnlockNewSoliderPanel);
        Assert.False(game.Tutorial.CheckStartTutorial(TutorialStartTrigger.StartLevel));
    }
}
