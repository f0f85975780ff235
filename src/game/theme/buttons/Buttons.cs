namespace Muster.Theme;

/// <summary>The game's buttons by what they are for. They make no sound: that is up to the action.</summary>
public static class Buttons
{
    /// <summary>The main way on: claim, OK, upgrade.</summary>
    public static TextButton Primary(string caption, Action onClick) => new(caption, Tone.Green, onClick);

    /// <summary>The lesser choice, smaller than the one above it.</summary>
    public static TextButton Plain(string caption, Action onClick) => new TextButton(caption, Tone.Blue, onClick).Sized(400, 112);

    public static TextButton Video(string caption, Action onClick) => new(caption, Tone.Yellow, onClick, Icons.Video);

    /// <summary>Set its price with <see cref="TextButton.SetAmount"/>.</summary>
    public static TextButton Gold(Action onClick) => new("", Tone.Blue, onClick, Icons.Gold);

    /// <inheritdoc cref="Gold"/>
    public static TextButton Gem(Action onClick) => new("", Tone.Purple, onClick, Icons.Gem);

    /// <summary>Give its caption a price written by <see cref="Texts.Money"/>.</summary>
    public static TextButton Money(Action onClick) => new("", Tone.Green, onClick);

    public static Button Close(Action? onClick) => Round("icons/close", Tone.Red, onClick, 112);

    public static Button Round(string icon, Tone tone, Action? onClick, float size = 120) =>
        new(onClick) { new Image(tone.RoundSprite()).Sized(size), new Image(icon).Sized(size * 0.58f).At(0, size * 0.04f) };

    /// <summary>Bare words, for a way out that should not compete with the offer.</summary>
    public static Button Link(string caption, Action onClick) =>
        new Button(onClick).Padded(40, 22).With(Texts.Body(caption).Tinted(Palette.Muted));
}
