/*
 * Exercises the developer panel and its keyboard shortcuts, mostly through the same taps and
 * typing that a person would use. Open starts a game in developer mode and opens the panel, Fill
 * types into named fields, and Choose sets the soldier kind; the tests then press a button or key
 * and compare the profile, map or message. Refused input must leave the profile as it was, and
 * without developer mode neither panel nor shortcuts may exist.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class CheatTests
{
    [Fact]
    public void Without_developer_mode_there_is_no_panel_and_no_shortcut()
    {
        using var game = TestGame.Start();
        game.Press(Key.A);
        Assert.Equal((0, 0), (game.All<HackCanvas>().Count, game.Profile.Gold));
    }

    [Fact]
    public void Shortcuts_work_except_while_typing()
    {
        using var game = Open();
        game.Tap("Gold");
        // The Gold field has the focus, so this key must not act. If it did, the next check would
        // find 1070 instead of 70, since the shortcut adds 1000.
        game.Press(Key.A);
        game.Type("70");
        game.Tap("Add gold");
        Assert.Equal(70, game.Profile.Gold);

        game.Press(Key.A);
        Assert.Equal(1070, game.Profile.Gold);
        Choose(game, SoldierType.Mage);
        // The soldier level field has not been filled in, yet the shortcut gives a squad of level
        // 1.
        game.Press(Key.B);
        Assert.Equal((SoldierType.Mage, 1), game.Squad(2));

        game.Press(Key.Digit1);
        game.Battle.CheckLose();
        game.WaitFor<GameOverUIPanel>();
        // Moves on to the next wave even from the game over panel, and the wave counts: WaveCount
        // goes from 0 to 1.
        game.Press(Key.Digit2);
        Assert.Equal(1, game.Profile.WaveCount);
    }

    [Fact]
    public void The_panel_takes_gold_down_to_nothing_and_no_further()
    {
        using var game = Open(Saves.Gold(100));
        // 100 - 500 would be -400; the profile must stop at 0.
        Fill(game, ("Gold", "-500"));
        game.Tap("Add gold");
        Assert.Equal(0, game.Profile.Gold);

        Choose(game, SoldierType.Mage);
        // With no gold left, the shortcut still adds a squad and leaves the gold at 0.
        game.Press(Key.B);
        Assert.Equal((0, (SoldierType.Mage, 1)), (game.Profile.Gold, game.Squad(2)));
    }

    [Fact]
    public void Going_to_a_wave_counts_the_waves_before_it_and_loads_its_map()
    {
        using var game = Open();
        // Starts a fight first, so that the jump also has to leave a battle and come back to
        // PreBattle.
        game.Press(Key.Digit1);
        Fill(game, ("Level", "3"), ("Wave", "2"));
        game.Tap("Go there");
        game.RunUntil(() => game.Battle.IsMapReady);

        var levels = GameManager.Instance.LevelDatabase;
        int before = levels.GetLevelData(1, false).WaveList.Count + levels.GetLevelData(2, false).WaveList.Count;
        // The panel counts waves from one and the profile from zero, so wave 2 is WaveIndex 1.
        // WaveCount takes in all waves of levels 1 and 2 plus the one skipped in level 3.
        Assert.Equal((3, 1, before + 1), (game.Profile.GameLevel, game.Profile.WaveIndex, game.Profile.WaveCount));
        Assert.Equal(GameState.PreBattle, game.Battle.State);
        Assert.Contains(game.World.Scenes.Loaded, scene => scene.Name == $"Map_{levels.GetLevelData(3, false).MapId}");
    }

    [Fact]
    public void The_wave_after_the_last_of_a_level_is_the_first_of_the_next()
    {
        using var game = Open();
        int waves = GameManager.Instance.LevelData.WaveList.Count;
        for (int wave = 0; wave < waves; wave++)
            game.Tap("Next wave");
        // The last tap rolls over into level 2 at index 0, while WaveCount goes on counting across
        // levels.
        Assert.Equal((2, 0, waves), (game.Profile.GameLevel, game.Profile.WaveIndex, game.Profile.WaveCount));
    }

    /// <summary>
    /// Text that is no number counts as empty. The last case leaves the wave empty and still gets
    /// the complaint about the level.
    /// </summary>
    [Theory]
    [InlineData("", "1", "Go there", "level is empty")]
    [InlineData("2", "x", "Go there", "wave is empty")]
    [InlineData("2", "0", "Go there", "wave is out of range")]
    [InlineData("2", "99", "Go there", "wave is out of range")]
    [InlineData("0", "1", "Go there", "level is out of range")]
    [InlineData("-1", "", "Fight as level", "level is out of range")]
    public void A_refused_jump_changes_nothing_and_briefly_says_why(string level, string wave, string button, string error)
    {
        using var game = Open();
        Fill(game, ("Level", level), ("Wave", wave));
        game.Tap(button);
        Assert.True(game.Shows(error));
        // The message must be gone after 3.1 seconds, and by then a jump that had gone ahead after
        // all would show in the level or the wave count.
        game.Run(3.1f);
        Assert.Equal((false, 1, 0), (game.Shows(error), game.Profile.GameLevel, game.Profile.WaveCount));
    }

    /// <summary>
    /// The last two cases differ in what is full: three squads fill the three slots the save
    /// allows, while SlotCount squads leave no free place on the map.
    /// </summary>
    [Theory]
    [InlineData(SoldierType.Mage, "", 1, 3, "soldier level cannot be empty")]
    [InlineData(SoldierType.Mage, "0", 1, 3, "soldier level must in range 1->10")]
    [InlineData(SoldierType.Mage, "11", 1, 3, "soldier level must in range 1->10")]
    [InlineData(SoldierType.None, "1", 1, 3, "select wrong soldier type")]
    [InlineData(SoldierType.Mage, "1", 3, 3, "soldier count max")]
    [InlineData(SoldierType.Mage, "1", MapData.SlotCount, MapData.SlotCount, "no more empty slot")]
    public void A_refused_soldier_costs_nothing(SoldierType kind, string level, int squads, int slots, string error)
    {
        var army = Saves.Army(string.Join(',', Enumerable.Repeat("2:1", squads)), slots);
        using var game = Open(army + Saves.Gold(500), new() { [RemoteConfigParameters.IS_UPGRADE_ARMY_BUTTON_VIEW_NEW] = false });
        Choose(game, kind);
        Fill(game, ("Soldier level", level));
        game.Tap("Add soldier");
        Assert.Equal((true, squads, 500), (game.Shows(error), game.Profile.SoldierCount, game.Profile.Gold));
    }

    [Fact]
    public void Every_kind_is_offered_its_own_variants_and_stands_in_its_last_at_the_level_asked()
    {
        // One squad takes slot 0, so the kinds added in enum order from 1 land in the slot that
        // bears their own number. The lookup by kind below depends on this.
        using var game = Open(Saves.Army("2:1", slots: MapData.SlotCount));
        var variants = game.All<Dropdown>().Single(list => list.Name == nameof(SoliderUnitType));
        Fill(game, ("Soldier level", "4"));
        foreach (var kind in Enum.GetValues<SoldierType>().Skip(1))
        {
            Choose(game, kind);
            var last = (SoliderUnitType)(GameManager.Instance.SoldierDatas.SoldierDatas[kind].Count - 1);
            // Fails if the list still shows the variants of the kind chosen before.
            Assert.Equal(last.ToString(), variants.Options[^1]);
            game.Tap(variants);
            game.Tap(last.ToString());
            game.Tap("Add soldier");

            var slot = game.Map.ArmySlots[(int)kind];
            Assert.Equal((kind, last, 4), (slot.SoldierType, slot.UnitType, slot.Level));
        }

        // The panel has to be out of the way before a squad on the map can be dragged.
        game.Tap("icons/close", game.Find<HackCanvas>());
        game.Settle();
        game.Drag((int)SoldierType.FrostDragon, MapData.SlotCount - 1);
        Assert.Equal(new SlotInfo(SoldierType.FrostDragon, 4), game.Profile.SlotInfoArr[MapData.SlotCount - 1]);
        game.Press(Key.Digit1);
        // Every kind now stands in its last variant, and the fight must run to its end with all of
        // them.
        game.FinishFight();
    }

    [Theory]
    [InlineData(0.4f, SoldierType.Lancer)]
    [InlineData(0.6f, SoldierType.None)]
    public void Only_a_long_hold_of_the_right_button_removes_a_squad(float seconds, SoldierType left)
    {
        using var game = TestGame.Start(options: new() { Dev = true });
        Input.Queue.FingerMove(game.SlotPoint(0));
        Input.Queue.KeyDown(Key.RightMouse);
        game.Run(seconds);
        game.Press(Key.RightMouse);
        // Cuts the game off, so the removal counts only if it has been saved already.
        game.Kill();
        Assert.Equal(left, game.Squad(0).Kind);
    }

    [Fact]
    public void A_hidden_element_stays_hidden_when_the_layout_changes()
    {
        using var game = Open(Saves.WavesWon(2));
        var home = UIMainManager.Instance.MainUIPanel;
        game.Tap("Hide");
        game.Tap("Wave line");
        game.Tap("Retry button");
        // The fight lays the home screen out anew, and Retry below does so again. Neither may
        // bring back what was hidden, while the settings button, which was not hidden, has to be
        // there.
        game.Press(Key.Digit1);
        Assert.False(home.RetryButGo.Active);
        home.Retry();
        Assert.Equal((false, true), (home.LevelInfoBarGo.Active, home.SettingButGo.Active));
    }

    [Theory]
    [InlineData("Quick")]
    [InlineData("Tests")]
    public void Every_button_of_a_page_can_be_tapped_without_a_fault(string tab)
    {
        using var game = Open();
        var panel = game.Find<HackCanvas>();
        game.Tap(tab);
        // Only buttons placed directly in a grid are tapped, which leaves out other buttons of the
        // panel. Nothing is asserted: the test fails when a tap, the key or the three seconds
        // after them throw.
        foreach (var button in game.Shown<Button>(panel).Where(button => button.Parent is Grid))
            game.Tap(button);
        game.Press(Key.A);
        game.Run(3);
    }

    static TestGame Open(Save? save = null, JsonObject? remote = null)
    {
        var game = TestGame.Start(save, remote, new() { Dev = true });
        game.Tap("DEV");
        return game;
    }

    /// <summary>
    /// Each field is tapped for focus before its text is typed. An empty text types nothing, so the
    /// field keeps what it had.
    /// </summary>
    static void Fill(TestGame game, params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            game.Tap(field);
            game.Type(text);
        }
    }

    /// <summary>
    /// Sets the value directly instead of tapping, and relies on the list following the enum's
    /// numbering from None at 0.
    /// </summary>
    static void Choose(TestGame game, SoldierType kind) =>
        game.All<Dropdown>().Single(list => list.Name == nameof(SoldierType)).Value = (int)kind;
}
