namespace Muster.Theme;

/// <summary>A soldier's portrait, level, name and description: 380 by 560, or 300 by 380 without the description.</summary>
public class SoldierCard : Card
{
    const float Rim = 26;

    public SoldierCard(bool described = true, Rarity rarity = Rarity.Common)
        : base(described ? 380 : 300, described ? 560 : 380, rarity)
    {
        float inside = Width - 2 * Rim;
        Face.With(
            Portrait = new Image().Sized(described ? 280 : inside).At(Anchor.Top, 0, -48),
            new Column(gap: 4).At(Anchor.Bottom, 0, Rim + 8).With(
                Title = new Label("", described ? 46 : 40).Within(inside - 12),
                new Image("ui/plate") { Active = described }.Tinted(Palette.Navy.WithAlpha(0.45f)).Sized(inside, 138).With(
                    Description = new Label("", 30).WithoutOutline().Sized(inside - 20, 126))),
            Level = new LevelBadge(inside).At(Anchor.Top, 0, -14, origin: Anchor.Center));
    }

    public Image Portrait { get; }

    /// <summary>The soldier's name.</summary>
    public Label Title { get; }

    public Label Description { get; }

    public LevelBadge Level { get; }

    /// <summary>Shows the kind in the variant the player has chosen for it.</summary>
    public void SetSoldier(SoldierType kind)
    {
        var texts = Game.TextCollection;
        SetSoldier(Game.SpriteCollection.GetSoldierSprite(kind), texts.GetSoliderName(kind), texts.soliderDescribe[kind]);
    }

    /// <summary>Shows the chosen variant's picture under the kind's own name.</summary>
    public void SetPlainSoldier(SoldierType kind)
    {
        SetSoldier(kind);
        Title.Key = Game.TextCollection.soliderNames[kind];
    }

    public void SetSoldier(string portrait, string nameKey, string descriptionKey = "")
    {
        Portrait.Sprite = portrait;
        Title.Key = nameKey;
        Description.Key = descriptionKey;
    }
}
