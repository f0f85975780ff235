namespace Muster.Playtest;

enum Videos
{
    None,

    /// <summary>All of them before and after every third wave, and none in between.</summary>
    Some,
    All,
}

enum Spending { Sensible, Nothing }

/// <summary>What sets one of the campaign's players apart from another.</summary>
/// <param name="Break">How long the game stays closed between two sittings.</param>
sealed record Tastes(Videos Videos, Spending Spending = Spending.Sensible, TimeSpan Break = default);
