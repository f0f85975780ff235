namespace Muster.Theme;

/// <summary>A glossy button with a caption, and optionally an icon before it and a heading above. All follow its size.</summary>
public sealed class TextButton : Button
{
    /// <summary>The face's middle lies above the sprite's, which includes the lip and the shadow.</summary>
    const float FaceLift = 7;
    const float SideMargin = 22;
    const float IconGap = 10;

    readonly Shine shine = new() { Enabled = false };
    Tween? pulse;

    public TextButton(string caption, Tone tone, Action? onClick, string? icon = null) : base(onClick)
    {
        Face = Add(new Image(tone.ButtonSprite()).Stretch());
        Add(new Column().At(0, FaceLift)).With(
            Heading = new Label().Inactive(),
            new Row(IconGap) { (Icon = new Image(icon) { Active = icon != null }), (Caption = new Label(caption)) });
        Add(shine);
        Sized(520, 144);
    }

    public Image Face { get; }

    public Image Icon { get; }

    public Label Caption { get; }

    public Label Heading { get; }

    public bool IsPulsing => pulse != null;

    public void SetTone(Tone tone) => Face.Sprite = tone.ButtonSprite();

    public void SetAmount(BigInteger amount) => Caption.Text = Texts.Amount(amount);

    /// <summary>Starts or stops the swelling and shining that draws the eye to a video offer.</summary>
    public void SetPulse(bool isShown, float seconds = 1) =>
        UIMainManager.ShowButtonEffect(this, ref pulse, shine, isShown, seconds);

    /// <summary>
    /// Puts a line above the icon and the caption, as in "Upgrade" over a price. Two lines want a height of 150 or more.
    /// </summary>
    public TextButton Headed(string textOrKey)
    {
        Heading.Say(textOrKey);
        Heading.Active = true;
        return Sized(Width, Height);
    }

    public TextButton Wide(float width) => Sized(width, Height);

    public TextButton Sized(float width, float height)
    {
        Size = new(width, height);
        int fontSize = Math.Max(Texts.SmallSize, (int)(height * (Heading.Active ? 0.28f : 0.39f)));
        float room = width - 2 * SideMargin;
        Icon.Sized(fontSize * (Heading.Active ? 1.15f : 1.4f));
        Heading.Within(room).FontSize = fontSize;
        Caption.Within(Icon.Active ? room - Icon.Width - IconGap : room).FontSize = fontSize;
        return this;
    }
}
