namespace Muster.Engine;

/// <summary>
/// A change over time. It starts by itself with the frame's tween step and runs until it ends, is killed or its target is
/// destroyed; deactivating the target does not stop it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    float delay;
    float waited;
    int loops = 1;
    int loopsPlayed;
    bool yoyo;
    Action? completed;

    private protected Tween(Node? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    public Node? Target { get; }

    public bool IsActive { get; private set; } = true;

    internal bool IsUnscaled { get; private set; }

    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Node? target = null) =>
        new CurveTween(target, seconds, ease, apply);

    public static Tween Number(
        float from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Node? target = null) =>
        Progress(seconds, t => apply(float.Lerp(from, to, t)), ease, target);

    /// <summary>Blends a value from what <paramref name="read"/> gives when the tween begins, after any delay.</summary>
    public static Tween Value<T>(
        Node? target, Func<T> read, Action<T> write, T to, Func<T, T, float, T> lerp, float seconds, Ease ease)
    {
        var from = to;
        return new CurveTween(target, seconds, ease, t => write(lerp(from, to, t)), begin: () => from = read());
    }

    public static Tween Delay(float seconds, Action then) => Progress(seconds, static _ => { }).OnComplete(then);

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Ignores the time scale and pauses.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is; with <paramref name="complete"/>, a tween that has an end jumps to it first.</summary>
    public void Kill(bool complete = false)
    {
        float restOfTime = float.MaxValue;
        if (complete && loops != Forever)
            Advance(ref restOfTime);
        IsActive = false;
    }

    /// <summary>Uses up <paramref name="seconds"/>, leaving what is left over when the tween ends.</summary>
    internal void Advance(ref float seconds)
    {
        if (Target is { IsDestroyed: true })
            IsActive = false;
        if (!IsActive)
            return;

        float waiting = Math.Min(seconds, delay - waited);
        waited += waiting;
        seconds -= waiting;
        if (waited < delay && seconds <= 0)
            return;

        if (PlayLoops(ref seconds) && IsActive)
        {
            IsActive = false;
            completed?.Invoke();
        }
    }

    /// <summary>Makes an ended tween play again, for a looping sequence.</summary>
    internal void Restart()
    {
        (IsActive, waited, loopsPlayed) = (true, 0, 0);
        Rewind();
    }

    /// <summary>Plays on in the current loop; true when that loop has ended.</summary>
    private protected abstract bool Play(ref float seconds, bool backwards);

    private protected abstract void Rewind();

    bool PlayLoops(ref float seconds)
    {
        while (IsActive)
        {
            float before = seconds;
            if (!Play(ref seconds, backwards: yoyo && loopsPlayed % 2 == 1))
                break;
            if (++loopsPlayed == loops)
                return true;

            Rewind();
            bool wouldNeverEnd = loops == Forever && seconds == before;
            if (wouldNeverEnd)
                break;
        }

        return false;
    }
}
