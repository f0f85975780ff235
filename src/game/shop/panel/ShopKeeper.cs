namespace Muster.Shop;

/// <summary>The merchant who greets the player from behind the counter at the top of the shop.</summary>
sealed class ShopKeeper : Widget
{
    const float SwaySeconds = 3.2f;
    const float SwayDegrees = 3;

    readonly Image merchant;

    public ShopKeeper() => this.Sized(ShopSection.FullWidth, 330).With(
        new Glow(520).Tinted(Palette.Sunlight).Faded(0.6f).At(-320, 0),
        merchant = new Image("shop/merchant").Sized(300).Pivoted(Engine.Anchor.Bottom).At(Engine.Anchor.Bottom, -320, 30),
        new Image("shop/counter").Sized(ShopSection.FullWidth, 160).At(Engine.Anchor.Bottom),
        new Image("ui/bubble").Sized(600, 136).At(170, 62).With(
            new Image("ui/bubble_tail").Rotated(-90).At(Engine.Anchor.Left, -8, 0, origin: Engine.Anchor.Center),
            new Label("T_ShopGreeting", 38).WithoutOutline().Tinted(Palette.Navy).Sized(540, 104).At(0, 4)));

    protected override void Update()
    {
        if (IsShown)
            merchant.Rotated(SwayDegrees * (2 * Glint.Swing(SwaySeconds) - 1));
    }
}
