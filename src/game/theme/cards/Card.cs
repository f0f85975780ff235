namespace Muster.Theme;

/// <summary>A card with a lit face in the colour of its rarity. Add its contents to <see cref="Face"/>.</summary>
public class Card : Widget
{
    Tween? turning;

    public Card(float width, float height, Rarity rarity = Rarity.Common)
    {
        Size = new(width, height);
        Face = new Image(SpriteOf(rarity)).Stretch();
        Face.Add(new Image("ui/glow").Sized(Math.Min(width, height) - 36).At(Engine.Anchor.Top, 0, -22).Faded(0.6f));
        Back = new Image("ui/card_back").Stretch().Inactive();
        this.With(Face, Back);
    }

    public Image Face { get; }

    /// <summary>Inactive at first.</summary>
    public Image Back { get; }

    public static string SpriteOf(Rarity rarity) => $"ui/card_{rarity.ToString().ToLowerInvariant()}";

    public void SetRarity(Rarity rarity) => Face.Sprite = SpriteOf(rarity);

    /// <inheritdoc cref="CardFlip.Flip"/>
    public Tween Flip(Action? onRevealed = null)
    {
        turning?.Kill();
        return turning = CardFlip.Flip(this, Back, onRevealed);
    }

    // A badge that sticks out over the edge would give a covered card away.
    protected override void OnChildrenChanged()
    {
        base.OnChildrenChanged();
        Face.Alpha = Back.Active ? 0 : 1;
    }
}
