namespace Muster.Engine;

/// <summary>Steps a world's tweens in the order they were made, so the newest has the last word on a value.</summary>
sealed class TweenScheduler(World world)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void Kill(Node target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill(complete);
        }
    }

    public void Step()
    {
        // Tweens made by a callback begin with the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            float seconds = tween.IsUnscaled ? world.Time.UnscaledDelta : world.Time.Delta;
            try
            {
                tween.Advance(ref seconds);
            }
            catch (Exception exception) when (exception is not AssetException)
            {
                tween.Kill();
                world.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
