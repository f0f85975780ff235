namespace Muster.Tests;

/// <summary>The test game throws whatever the game throws, so getting through every screen is the proof.</summary>
public class DamagedScreenTests
{
    [Theory]
    [MemberData(nameof(Veteran.Keys), MemberType = typeof(Veteran))]
    public void No_screen_fails_when_a_value_is_unreadable_or_as_large_as_can_be(string key)
    {
        bool isOfThirdShop = key.Contains('3') || key == "s_i_l";
        foreach (var damage in new[] { Veteran.WithEveryNumber(key, int.MaxValue), "[{" })
        {
            using var game = Veteran.Start(Veteran.Whole + Saves.Of(key, damage), secretShop: isOfThirdShop ? 3 : 2);
            VisitEveryScreen(game);

            // A value that was refused has already shown how the game does with the default.
            if (game.Logged.Any(line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\"")))
                return;
        }
    }

    [Fact]
    public void Enemy_kinds_among_the_stored_squads_fail_no_screen_either()
    {
        var army = Saves.Army("1:3,5:2,7:1,8:1,2:30,3:30", slots: 7);
        using var game = Veteran.Start(Veteran.Whole + army + Saves.Gold(1_000_000));

        Assert.Superset(
            new HashSet<Type>
            {
                typeof(ShopUIPanel2), typeof(DailyPackUIPanel), typeof(TalentV2Panel), typeof(TalentPanel),
                typeof(LuckySpinUIPanel), typeof(SpecialOfferPanel), typeof(DailyRewardPanel), typeof(BattleChestPanel),
                typeof(BuyArmy2Panel), typeof(BuyCardUIPanel), typeof(GameOverUIPanel),
            },
            VisitEveryScreen(game));
    }

    /// <summary>Taps every button of the home screen and fights a wave. Returns the panels that it has seen.</summary>
    static HashSet<Type> VisitEveryScreen(TestGame game)
    {
        var hub = UIMainManager.Instance;
        var home = hub.MainUIPanel;
        HashSet<Type> seen = [];
        DrawAndClosePopups();
        foreach (var door in game.Shown<Button>(home).Where(button => button is FeatureButton or BuyButton))
        {
            game.TapAt(door.Center);
            if (game.PendingVideo != null)
                game.WatchVideo();
            DrawAndClosePopups();
        }

        // The popups were shut from outside, so do what their buttons would have done.
        game.Profile.WaitingSoldiers.SettleOffer();
        home.StartInfo();
        home.Fight();
        game.FinishFight();
        game.WaitFor<GameOverUIPanel>();
        DrawAndClosePopups();

        // And those that follow a result.
        DrawAndClosePopups();
        return seen;

        void DrawAndClosePopups()
        {
            game.Run(0.4f);
            Canvas.Current.Paint(new RecordingPainter());
            foreach (var popup in hub.Canvas.Popups.Children.ToArray().OfType<UIElement>().Where(popup => popup.IsVisible))
            {
                seen.Add(popup.GetType());
                popup.Hide(instant: true);
            }
        }
    }
}
