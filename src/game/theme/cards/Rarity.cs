namespace Muster.Theme;

/// <summary>A card's frame: blue, green, purple or gold.</summary>
public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}
