/*
 * Draws a soldier's portrait with a level badge, as stars in the base class and as a number in the
 * derived one. SetInfo drives both: it calls SetSoldier for the portrait and the badge's place,
 * then writes the level.
 */
namespace Muster.Shop;

/// <summary>A soldier on offer: its portrait and its level in stars.</summary>
public class ShopCardUIItem : Card
{
    public ShopCardUIItem(float width = 170, float height = 206) : base(width, height) => Face.With(
        Solider = new Image().Sized(width - 20).At(0, 12),
        Level = new LevelBadge(width).Scaled(0.85f));

    public LevelBadge Level { get; }

    protected Image Solider { get; }

    static SpriteCollection Sprites => Game.SpriteCollection;

    public virtual void SetInfo(int star, SoldierType type)
    {
        SetSoldier(type, levelOnTop: World.Platform == Platform.IPhone);
        ActiveStart(star);
    }

    public virtual void ActiveStart(int star) => Level.ShowStars(star, Sprites.GetShopCardStar(star));

    /// <summary>
    /// The badge is centred on its point, 14 below the top edge or 26 above the bottom one.
    /// </summary>
    protected void SetSoldier(SoldierType type, bool levelOnTop)
    {
        Solider.Sprite = Sprites.GetSoldierSprite(type);
        Level.At(levelOnTop ? Anchor.Top : Anchor.Bottom, 0, levelOnTop ? -14 : 26, origin: Anchor.Center);
    }
}

/// <summary>A soldier on offer, with its level as a number.</summary>
public sealed class ShopCardUiItem2 : ShopCardUIItem
{
    public override void SetInfo(int star, SoldierType type)
    {
        // The number stays at the bottom on every platform, unlike the stars.
        SetSoldier(type, levelOnTop: false);
        Level.ShowNumber(star);
    }
}
