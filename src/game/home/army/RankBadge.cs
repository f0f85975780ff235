namespace Muster.Home;

/// <summary>The level of a collected card beside its emblem: a star for the army, a crown for a variant.</summary>
public sealed class RankBadge : Image
{
    public const string Crown = "icons/crown";

    public RankBadge(string emblem) : base(Tone.Purple.BadgeSprite())
    {
        Size = new(128, 58);
        this.With(
            Label = new Label("", 40).Within(70).At(18, 3),
            Emblem = new Image(emblem).Sized(70).At(Anchor.Left, -22, 5));
    }

    public Label Label { get; }

    public Image Emblem { get; }
}
