/*
 * Plays one pass of a tween: Play spends the time given, applies the eased progress and leaves any
 * surplus for the next loop or stage.
 */
namespace Muster.Engine;

/// <summary>Follows one eased curve from 0 to 1.</summary>
sealed class CurveTween(Node? target, float duration, Ease ease, Action<float> apply, Action? begin = null) : Tween(target)
{
    float elapsed;

    private protected override bool Play(ref float seconds, bool backwards)
    {
        begin?.Invoke();
        // Runs once, so later loops and restarts keep the starting value read first.
        begin = null;

        float left = duration - elapsed;
        bool ended = seconds >= left;
        elapsed = ended ? duration : elapsed + seconds;
        seconds = ended ? seconds - left : 0;

        float progress = ended ? 1 : elapsed / duration;
        apply(ease.Apply(backwards ? 1 - progress : progress));
        return ended;
    }

    private protected override void Rewind() => elapsed = 0;
}
