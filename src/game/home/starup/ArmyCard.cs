namespace Muster.Home;

/// <summary>The collectable card that stars the whole army up, as large as a <see cref="VariantCard"/>.</summary>
public sealed class ArmyCard : Card
{
    public const string Crest = "army/crest";

    public ArmyCard() : base(VariantCard.CardWidth, VariantCard.CardHeight, Rarity.Epic) => Face.With(
        new Image(Crest).Sized(204).At(Anchor.Top, 0, -36),
        Texts.Small("T_ArmyCard").Within(Width - 40).At(Anchor.Bottom, 0, 32));
}
