namespace Muster.Playtest;

/// <summary>When a habit gets its turn: only once no habit of an earlier group has anything to do.</summary>
enum Urgency
{
    /// <summary>What lies over the whole game: a video, the store, the tutorial.</summary>
    Interruption,

    /// <summary>The considered answer to one particular panel.</summary>
    Answer,

    /// <summary>Getting past a popup that no habit knows.</summary>
    Dismissal,

    /// <summary>From here on the player is on the home screen, with nothing in the way.</summary>
    Merging,

    /// <summary>Free things, and upgrades that are not paid with gold.</summary>
    Collecting,
    Spending,
    Arranging,
    Fighting,
}

/// <summary>
/// One thing that the campaign's player does. A subclass in the habits folder is found by itself. It may read the game's state,
/// but changes it only by touch.
/// </summary>
abstract class Habit(Urgency urgency)
{
    Urgency Urgency { get; } = urgency;

    /// <summary>Whether a player who only wants to get to the next fight needs it.</summary>
    public virtual bool LeadsHome => Urgency is Urgency.Interruption or Urgency.Dismissal;

    public static List<Habit> All() => [.. Subclasses.Create<Habit>().OrderBy(habit => habit.Urgency)];

    public bool TryAct(Player player) =>
        (player.Spends || Urgency is not (Urgency.Collecting or Urgency.Spending))
        && (Urgency <= Urgency.Dismissal || player.IsAtHome)
        && Act(player, player.Game);

    /// <summary>Takes one small step, such as a tap or a drag. False when there is nothing to do.</summary>
    protected abstract bool Act(Player player, TestGame game);
}
