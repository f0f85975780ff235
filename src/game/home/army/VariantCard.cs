namespace Muster.Home;

/// <summary>The collectable card of one variant of a soldier kind. Scale it to the size wanted.</summary>
public sealed class VariantCard : Card
{
    public const float CardWidth = 236;
    public const float CardHeight = 312;

    public VariantCard() : base(CardWidth, CardHeight) => Face.With(
        Portrait = new Image().Sized(208).At(Anchor.Top, 0, -34),
        Title = Texts.Small().Within(CardWidth - 40).At(Anchor.Bottom, 0, 32));

    public Image Portrait { get; }

    public Label Title { get; }

    public void Show(SoldierType kind, SoliderUnitType variant)
    {
        Face.Sprite = Game.SpriteCollection.CardUnit[(int)variant];
        Portrait.Sprite = Game.SpriteCollection.GetSoldierSprite(kind, variant);
        Title.Key = Game.TextCollection.GetSoliderName(kind, variant);
    }
}
