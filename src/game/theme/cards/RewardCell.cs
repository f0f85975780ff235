namespace Muster.Theme;

/// <summary>One reward on a small card: gold, gems or a soldier, which may be on offer, locked or already claimed.</summary>
public class RewardCell : Card
{
    public RewardCell(float width = 220, float height = 250, Rarity rarity = Rarity.Common) : base(width, height, rarity)
    {
        Face.With(
            Highlight = new Halo().Inactive(),
            Picture = new Image().Sized(width - 44, height - 80).At(0, 20),
            Amount = new Label("", 42).Within(width - 44).At(Anchor.Bottom, 0, 28),
            Level = new LevelBadge(width).Scaled(0.8f).At(Anchor.Bottom, 0, 24),
            Locked = new Image(Icons.Lock).Sized(76).At(Anchor.TopRight, 14, 16).Inactive(),
            Claimed = new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.6f)).Stretch(4, 4, 4, 10).Inactive());
        Tick = Claimed.Add(new Image(Icons.Check).Sized(120));
    }

    public Image Picture { get; }

    public Label Amount { get; }

    public LevelBadge Level { get; }

    /// <summary>The three marks are inactive at first.</summary>
    public Widget Highlight { get; }

    public Widget Locked { get; }

    public Widget Claimed { get; }

    /// <summary>Lies on the shade of <see cref="Claimed"/>.</summary>
    public Image Tick { get; }

    public void ShowSoldier(SoldierType kind, int level, bool asNumber)
    {
        Show(Game.SpriteCollection.GetSoldierSprite(kind), "");
        Level.Show(level, asNumber);
    }

    public void Show(string sprite, string textOrKey)
    {
        Picture.Sprite = sprite;
        Amount.Say(textOrKey);
        Level.Clear();
    }
}
