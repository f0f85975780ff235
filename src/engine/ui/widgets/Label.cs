namespace Muster.Engine;

/// <summary>
/// Outlined rich text. Unsized, it is as large as its text; given a width it wraps; and whatever does not fit its box is drawn
/// smaller until it does.
/// </summary>
public partial class Label : Graphic
{
    string text = "";
    string? key;
    object?[] arguments = [];
    string displayText = "";
    Language? resolvedIn;

    /// <param name="textOrKey">A key when it begins with "T_", else the text itself.</param>
    /// <param name="size">The font size in canvas units.</param>
    public Label(string textOrKey = "", int size = 44)
    {
        FontSize = size;
        if (textOrKey.StartsWith(Localization.KeyPrefix, StringComparison.Ordinal))
            Key = textOrKey;
        else
            Text = textOrKey;
    }

    /// <summary>The text with its tags. Setting it drops the key.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return text;
        }
        set
        {
            key = null;
            Change(value);
        }
    }

    /// <summary>The localisation key whose text it shows in whichever language is selected, if any.</summary>
    public string? Key
    {
        get => key;
        set => SetKey(value ?? "");
    }

    /// <summary>What is drawn: <see cref="Text"/> with its Chinese literals in the selected language.</summary>
    public string DisplayText
    {
        get
        {
            FollowLanguage();
            return displayText;
        }
    }

    /// <summary>Shows a key's text with values for its <c>{0}</c>, <c>{1}</c>.</summary>
    public void SetKey(string textKey, params object?[] values)
    {
        (key, arguments) = (textKey, values);
        Change(Localization.Get(textKey, values));
    }

    public override string ToString() => $"{Name} \"{Text}\"";

    // The change of language has already invalidated the layout, and this may run in the middle of working it out.
    void FollowLanguage()
    {
        if (resolvedIn != Localization.Language)
            Resolve(key == null ? text : Localization.Get(key, arguments));
    }

    void Change(string value)
    {
        if (value == text && resolvedIn == Localization.Language)
            return;

        Resolve(value);
        Canvas.Current.InvalidateLayout();
    }

    void Resolve(string value) =>
        (text, displayText, resolvedIn) = (value, Localization.ForDisplay(value), Localization.Language);
}
