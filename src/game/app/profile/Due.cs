namespace Muster.App;

/// <summary>
/// A reward that is paid for and decided, but held back while a panel puts on its show. It is granted exactly once: when the
/// panel settles it or, if the profile is saved first, just ahead of that save. So no save ever holds the payment without the
/// reward. A save that only follows a tap waits for the show to end, and then saves the reward with its payment.
/// </summary>
public sealed class Due
{
    Action? grant;

    static List<Due> Open => World.Current.State<List<Due>>();

    /// <summary>Whether a panel's show still holds a reward back.</summary>
    public static bool IsAnyOpen => Open.Count > 0;

    public static void SettleAll()
    {
        while (Open is [var oldest, ..])
            oldest.Settle();
    }

    /// <summary>Call it as the price is taken. Anything still owed from before is granted first.</summary>
    /// <param name="reward">Changes the profile and nothing else: what the player is shown stays with the panel.</param>
    public void Owe(Action reward)
    {
        Settle();
        grant = reward;
        Open.Add(this);
    }

    /// <summary>Grants the reward, unless that has been done.</summary>
    public void Settle()
    {
        // Struck off first, since granting may itself save.
        var reward = grant;
        grant = null;
        Open.Remove(this);
        if (reward == null)
            return;

        reward();
        Profile.SaveSoon();
    }
}
