using System.Text.RegularExpressions;

namespace Muster.Tests.App;

public partial class DamagedSaveTests
{
    /// <summary>What the rules work out from another value, and so changes with it.</summary>
    static readonly Dictionary<string, string[]> Followers = new()
    {
    };

    static readonly Lazy<Save> Undamaged = new(() => Saved(Veteran.Start(Veteran.Whole)));

    public static TheoryData<string> Keys => [.. Veteran.Whole.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_damaged_value_is_reported_and_costs_only_itself(string key)
    {
        string[] mayChange = [key, .. Followers.GetValueOrDefault(key, [])];
        foreach (var damage in DamageTo(Veteran.Whole[key]))
        {
            var game = Veteran.Start(Veteran.Whole + Saves.Of(key, damage));
            var saved = Saved(game);

            Assert.Empty(Undamaged.Value.Where(value => saved.GetValueOrDefault(value.Key) != value.Value).Select(value => value.Key).Except(mayChange).Select(k => $"{damage} {k}").ToArray() is { Length: > 0 } bad ? [string.Join("; ", bad)] : Array.Empty<string>());
            if (Veteran.Profile.ContainsKey(key))
                Assert.True(game.Logged.Any(line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\"")), $"No warning of {damage}");
        }
    }

    static StoredValue[] DamageTo(StoredValue sound) => sound.Text is null
        ? ["null", 0.5, -7]
        : [7, "null", "[null]", "[{", Number().Replace(sound.Text, "-7")];

    static Save Saved(TestGame game)
    {
        using (game)
        {
            game.World.Quit();
            return game.Saved;
        }
    }

    [GeneratedRegex(@"\d+")]
    internal static partial Regex Number();
}

public class DamagedScreenTests
{
    public static TheoryData<string> Keys => [.. Veteran.Whole.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void No_screen_fails_when_a_value_is_lost_or_huge(string key)
    {
        var sound = Veteran.Whole[key];
        StoredValue[] damages = sound.Text is null
            ? ["null", int.MaxValue]
            : [7, DamagedSaveTests.Number().Replace(sound.Text, $"{int.MaxValue}")];
        foreach (var damage in damages)
        {
            using var game = Veteran.Start(Veteran.Whole + Saves.Of(key, damage), key.Contains('3') || key == "s_i_l" ? 3 : 2);
            OpenEveryScreen(game);
        }
    }

    [Fact]
    public void Enemy_kinds()
    {
        using var game = Veteran.Start(Veteran.Whole + Saves.Army("1:3,5:2,7:1,8:1,2:30,3:30", 7) + Saves.Of("o_s", """[{"Key":1,"Value":2}]"""));
        OpenEveryScreen(game);
    }

    static void OpenEveryScreen(TestGame game)
    {
        var hub = UIMainManager.Instance;
        var home = hub.MainUIPanel;
        ClosePopups();
        List<Button> doors = [.. game.Shown<FeatureButton>(home), .. game.Shown<BuyButton>(home)];
        foreach (var door in doors)
        {
            game.TapAt(door.Center);
            game.Run(0.5f);
            if (game.PendingVideo != null)
                game.WatchVideo();
            ClosePopups();
        }

        home.StartInfo();
        home.Fight();
        game.Run(1);
        Assert.NotEqual(GameState.PreBattle, game.Battle.State);
        game.FinishFight();
        game.WaitFor<GameOverUIPanel>();
        hub.GameOverUiPanel.Hide(instant: true);
        game.Run(1);
        ClosePopups();

        void ClosePopups()
        {
            while (hub.Canvas.Popups.Children.ToArray().OfType<UIElement>().LastOrDefault(popup => popup.IsVisible) is { } open)
            {
                Canvas.Current.Paint(new RecordingPainter());
                open.Hide(instant: true);
            }
        }
    }
}
