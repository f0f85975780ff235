namespace Muster.Theme;

/// <summary>A card with a lit face in the colour of its rarity. Add its contents to <see cref="Face"/>.</summary>
public class Card : Widget
{
    const float FlipSeconds = 0.5f;
    const float FaceDownAngle = -180;

    Tween? turning;

    public Card(float width, float height, Rarity rarity = Rarity.Common)
    {
        Size = new(width, height);
        Face = new Image(SpriteOf(rarity)).Stretch();
        Face.Add(new Image("ui/glow").Sized(Math.Min(width, height) - 36).At(Anchor.Top, 0, -22).Faded(0.6f));
        Back = new Image("ui/card_back").Stretch().Inactive();
        this.With(Face, Back);
    }

    public Image Face { get; }

    /// <summary>Inactive at first.</summary>
    public Image Back { get; }

    public static string SpriteOf(Rarity rarity) => $"ui/card_{rarity.ToString().ToLowerInvariant()}";

    public void SetRarity(Rarity rarity) => Face.Sprite = SpriteOf(rarity);

    /// <summary>Turns the card face up at a constant speed.</summary>
    /// <param name="onRevealed">Runs as the back is hidden.</param>
    /// <param name="revealAt">How many seconds into the turn that is; by default when the card is edge on.</param>
    public Tween Flip(Action? onRevealed = null, float revealAt = FlipSeconds / 2)
    {
        bool isRevealed = false;
        turning?.Kill();
        Turn(0);
        return turning = Tween.Progress(FlipSeconds, Turn, Ease.Linear, this);

        void Turn(float progress)
        {
            LocalEulerAngles = new(0, FaceDownAngle * (1 - progress), 0);
            if (isRevealed || progress * FlipSeconds < revealAt)
                return;

            isRevealed = true;
            Back.Active = false;
            onRevealed?.Invoke();
        }
    }

    // A badge that sticks out over the edge would give a covered card away.
    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Face.Alpha = Back.Active ? 0 : 1;
    }
}
