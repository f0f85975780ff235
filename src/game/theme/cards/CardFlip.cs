namespace Muster.Theme;

/// <summary>The turn that reveals a card.</summary>
public static class CardFlip
{
    public const float Seconds = 0.5f;

    const float FaceDownAngle = -180;

    /// <summary>
    /// Turns the card face up at a constant speed. Edge on, its back is hidden and <paramref name="onRevealed"/> runs.
    /// </summary>
    public static Tween Flip(Widget card, Widget back, Action? onRevealed = null)
    {
        bool revealed = false;
        Turn(0);
        return Tween.Progress(Seconds, Turn, Ease.Linear, card);

        void Turn(float progress)
        {
            card.LocalEulerAngles = new(0, FaceDownAngle * (1 - progress), 0);
            if (revealed || progress < 0.5f)
                return;

            revealed = true;
            back.Active = false;
            onRevealed?.Invoke();
        }
    }
}
