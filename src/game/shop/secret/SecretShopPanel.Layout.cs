/*
 * Dresses the first shop's home button with a portrait, stars and a video mark. The two setters
 * write the same soldier to the button and to the shop strip, so that both agree.
 */
namespace Muster.Shop;

public sealed partial class SecretShopPanel
{
    readonly SecretSoldierView soldier;
    readonly Image videoButtonGo;

    public SecretShopPanel() : base("secret/orb")
    {
        Bar.Clicked += Click;
        Bar.Icon.Sized(112).At(0, 2);
        Bar.Medallion.With(
            soldier = new SecretSoldierView(size: 128, starSize: 40).At(0, 8),
            videoButtonGo = new Image(Icons.Video).Sized(58).At(Anchor.BottomRight, 14, 20));
        // The base constructor added the sparkles before the portrait, so they are raised above it
        // here.
        ShowSecretShopFirstFx.BringToFront();
    }

    void SetActiveStar()
    {
        soldier.Stars.Count = SoliderLevel;
        Strip.SetActiveStar(SoliderLevel);
    }

    void SetSoliderSprite(SoldierType sol)
    {
        string portrait = Game.SpriteCollection.GetSoldierSprite(sol);
        soldier.SoliderImg.Sprite = portrait;
        soldier.ShowPortrait(sol);
        Strip.SetSoliderImage(portrait);
        Strip.SetSoliderSprite(sol);
    }
}
