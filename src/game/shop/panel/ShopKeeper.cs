namespace Muster.Shop;

/// <summary>The merchant who greets the player from behind the counter at the top of the shop.</summary>
sealed class ShopKeeper : Widget
{
    public ShopKeeper() => this.Sized(ShopSection.FullWidth, 350).With(
        new Glow(520).Tinted(Palette.Sunlight).Faded(0.6f).At(-320, 0),
        new SwayingImage("shop/merchant", degrees: 3, seconds: 3.2f)
            .Sized(300).Pivoted(Anchor.Bottom).At(Anchor.Bottom, -320, 30),
        new Image("shop/counter").Sized(ShopSection.FullWidth, 160).At(Anchor.Bottom),
        new Image("ui/bubble").Sized(600, 136).At(170, 56).With(
            new Image("ui/bubble_tail").Rotated(-90).At(Anchor.Left, -8, 0, origin: Anchor.Center),
            new Label("T_ShopGreeting", 38).WithoutOutline().Tinted(Palette.Navy).Sized(540, 104).At(0, 4)));
}
