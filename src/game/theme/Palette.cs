/*
 * Holds shared colours as read-only fields, each built once from a hexadecimal number. A change
 * here reaches every use: Navy alone colours ink text, the wheel's spokes and the plate under a
 * feature button.
 */
namespace Muster.Theme;

/// <summary>The colours of text and light, matched to the sprites.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.Hex(0x1E2440);
    public static readonly Color Royal = Color.Hex(0x5B73F0);
    public static readonly Color Gold = Color.Hex(0xFFDC4A);
    public static readonly Color Gem = Color.Hex(0x8DEBFF);
    public static readonly Color Good = Color.Hex(0x9BEF55);
    public static readonly Color Bad = Color.Hex(0xFF7468);
    public static readonly Color Muted = Color.Hex(0xC9D6FF);
    public static readonly Color Sunlight = Color.Hex(0xFFEFA0);
    public static readonly Color Ember = Color.Hex(0xFF7A3C);
    public static readonly Color Dusk = Color.Hex(0xB53CD8);
}
