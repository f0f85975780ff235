namespace Muster.Theme;

/// <summary>The text styles. Each takes a key, or the text itself.</summary>
public static class Texts
{
    /// <summary>The smallest size that still reads well in a small window.</summary>
    public const int SmallSize = 32;

    /// <summary>A cry or a big figure: "Victory!", the gold won.</summary>
    public static Label Hero(string textOrKey = "") => new Label(textOrKey, 96).SingleLine().Tinted(Palette.Gold);

    public static Label Title(string textOrKey = "") => new Label(textOrKey, 66).SingleLine();

    public static Label Heading(string textOrKey = "") => new Label(textOrKey, 52).SingleLine();

    /// <summary>Sentences, wrapped to the inside of a popup.</summary>
    public static Label Body(string textOrKey = "") => new(textOrKey, 42) { MaxWidth = Popup.InnerWidth };

    public static Label Small(string textOrKey = "") => new(textOrKey, SmallSize) { MaxWidth = Popup.InnerWidth };

    /// <summary>Dark letters without an outline, for paper and speech bubbles.</summary>
    public static Label Ink(string textOrKey = "") => Body(textOrKey).WithoutOutline().Tinted(Palette.Navy);

    /// <summary>An amount the way counters and prices write it: 450, 12.34 K.</summary>
    public static string Amount(BigInteger amount) => NumberConverter.ToStringN0(amount, NumberLengthType.Short);

    /// <summary>A store price followed by its small currency sign.</summary>
    public static string Money(string price, int signSize = 25) => $"{price} <size={signSize}>$</size>";

    /// <summary>Shows the text of a key, or else the text itself.</summary>
    public static void Say(this Label label, string textOrKey)
    {
        if (textOrKey.StartsWith(Localization.KeyPrefix, StringComparison.Ordinal))
            label.Key = textOrKey;
        else
            label.Text = textOrKey;
    }
}
