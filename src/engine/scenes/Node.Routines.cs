namespace Muster.Engine;

public partial class Node
{
    List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="steps"/> at once up to its first wait, and on from there while this node stays active.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run(new Routine(this, steps));

    internal Routine Run(Routine routine)
    {
        if (!ActiveInHierarchy)
        {
            Log.Error($"{Name} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        World.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="wait"/>, unless this node is deactivated first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
