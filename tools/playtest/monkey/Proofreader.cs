using System.Text.RegularExpressions;

namespace Muster.Playtest;

/// <summary>Reads the screen for what no player should see.</summary>
static partial class Proofreader
{
    /// <summary>Long enough for coins to fly to their counter and for it to count them.</summary>
    const float CountingSeconds = 4;

    public static void Check(TestGame game)
    {
        foreach (var label in game.Shown<Label>())
        {
            string text = label.DisplayText;
            bool isUntranslated = Localization.Language == Language.English && Chinese.OccursIn(text);
            if (isUntranslated || Slip().IsMatch(text) || !text.All(letter => letter == '\n' || Typeface.Default.Has(letter)))
                throw new PlayFailure($"The screen reads {game.Describe(label)}.");
        }

        Canvas.Current.Paint(new DryPainter());
    }

    /// <summary>On the home screen, the counters come to show what the player owns.</summary>
    public static void CheckCounters(Player player)
    {
        var (game, profile) = (player.Game, player.Game.Profile);
        bool agree = game.TryRunUntil(() => player.Popup != null || Figures().All(IsShown), CountingSeconds);
        Invariants.Require(agree, $"the home screen shows {string.Join(" and ", Figures())}");

        bool IsShown(string figure) => game.Shows(figure, player.Home);

        string[] Figures() =>
            [Texts.Amount(profile.Gold), Texts.Amount(profile.Gem), $"{profile.SoldierCount}/{profile.SoldierSlotCount}"];
    }

    /// <summary>A raw key, an unfilled placeholder, a number that is none, or a negative amount.</summary>
    [GeneratedRegex(@"\bT_[A-Z]|\{\d|NaN|Infinity|∞|\dE\+|-\d+(?![\d.]*%)")]
    private static partial Regex Slip();
}
