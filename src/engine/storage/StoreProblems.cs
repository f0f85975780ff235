namespace Muster.Engine;

/// <summary>Something that happened to the saved progress and that the player has to be told.</summary>
public enum StoreProblem
{
    /// <summary>The save was damaged or missing, and the one before it was loaded.</summary>
    Recovered,

    /// <summary>Neither the save nor its backup could be read, so the game starts afresh.</summary>
    Lost,

    /// <summary>The save was read, but some of its values could not be used and start afresh.</summary>
    Repaired,
    WriteFailed,
}

/// <summary>Holds the problems of the store until the game has a screen to show them on. A writing thread may report them.</summary>
public sealed class StoreProblems
{
    readonly Queue<StoreProblem> untold = new();
    readonly Lock gate = new();

    /// <summary>Raised at once, on the thread that found the problem, with the details that a log wants.</summary>
    public event Action<string>? Reported;

    public void Report(StoreProblem problem, string details)
    {
        lock (gate)
        {
            if (!untold.Contains(problem))
                untold.Enqueue(problem);
        }
        Reported?.Invoke(details);
    }

    public bool TryTake(out StoreProblem problem)
    {
        lock (gate)
            return untold.TryDequeue(out problem);
    }
}
