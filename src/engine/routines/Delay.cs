using System.Collections;

namespace Muster.Engine;

/// <summary>
/// A call that a node makes after a wait, each time it is started, without allocating: pooled things start one on every
/// use before they go back. Like a routine, it ends when the node is deactivated.
/// </summary>
public sealed class Delay(Node owner, Action action) : IEnumerator<Wait>
{
    Routine? routine;
    Wait pending;
    bool hasPending, isCalling;

    public bool IsRunning => routine is { IsRunning: true };

    Wait IEnumerator<Wait>.Current => pending;

    object IEnumerator.Current => pending;

    /// <summary>
    /// Calls the action after <paramref name="wait"/>, in place of a call still waiting. Started from the action itself, it
    /// waits again.
    /// </summary>
    public void Start(Wait wait)
    {
        (pending, hasPending) = (wait, true);
        if (isCalling && IsRunning)
            return;

        Stop();

        // A routine that its own action stopped is still inside that call, so only a new one can start now.
        if (routine == null || isCalling)
            routine = new Routine(owner, this);
        else
            routine.Rewind(this);
        owner.Run(routine);
    }

    public void Stop()
    {
        if (IsRunning)
            routine!.Stop();
    }

    bool IEnumerator.MoveNext()
    {
        if (!hasPending)
        {
            isCalling = true;
            try
            {
                action();
            }
            finally
            {
                isCalling = false;
            }
        }

        bool waitsAgain = hasPending;
        hasPending = false;
        return waitsAgain;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    void IDisposable.Dispose() { }
}
