namespace Muster.Shop;

/// <summary>The first secret shop's soldier under its stars, or the question mark that stands in for it.</summary>
public sealed class SecretSoldierView : Widget
{
    /// <summary>A dragon's wings leave its body small in a portrait.</summary>
    const float DragonScale = 1.1f;

    public SecretSoldierView(float size, float starSize) => this.Sized(size).With(
        HoiChamGo = new Image("secret/question").Sized(size * 0.68f).At(0, -size * 0.02f).Inactive(),
        SoliderImg = new Image().Sized(size).At(0, 0),
        Stars = new StarRow(size, starSize).At(Anchor.Top, origin: Anchor.Center));

    public Image SoliderImg { get; }

    public StarRow Stars { get; }

    /// <summary>The question mark.</summary>
    public Image HoiChamGo { get; }

    public void ShowPortrait(SoldierType kind)
    {
        SoliderImg.Scaled(kind == SoldierType.Dragon ? DragonScale : 1);
        SoliderImg.Active = Stars.Active = true;
    }

    /// <summary>The stars go too, and stay hidden when the level changes.</summary>
    public void HidePortrait() => SoliderImg.Active = Stars.Active = false;
}
