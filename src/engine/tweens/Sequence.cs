namespace Muster.Engine;

/// <summary>Tweens one after another, on the sequence's time. Its loops always play forwards.</summary>
public sealed class Sequence(Node? target = null) : Tween(target)
{
    readonly List<List<Tween>> stages = [];
    int stage;

    /// <summary>Plays <paramref name="tween"/> when everything before it has ended.</summary>
    public Sequence Append(Tween tween)
    {
        stages.Add([]);
        return Join(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        World.Current.Tweens.Remove(tween);
        stages[^1].Add(tween);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Progress(seconds, static _ => { }));

    public Sequence AppendCallback(Action action) => Append(Delay(0, action));

    private protected override bool Play(ref float seconds, bool backwards)
    {
        for (; stage < stages.Count && IsActive; stage++)
        {
            float leftByAll = seconds;
            bool stillPlaying = false;
            foreach (var tween in stages[stage])
            {
                float left = seconds;
                tween.Advance(ref left);
                leftByAll = Math.Min(leftByAll, left);
                stillPlaying |= tween.IsActive;
            }

            seconds = leftByAll;
            if (stillPlaying)
                return false;
        }

        return IsActive;
    }

    private protected override void Rewind()
    {
        stage = 0;
        foreach (var tweens in stages)
            tweens.ForEach(static tween => tween.Restart());
    }
}
