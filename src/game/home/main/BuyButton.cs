namespace Muster.Home;

/// <summary>One of the two big buttons beside Fight: what it buys, over its price or whatever stands in for that.</summary>
public sealed class BuyButton : Button
{
    public const float ButtonWidth = 316;

    const float IconSize = 62;
    const float TitleWidth = ButtonWidth - IconSize - 50;

    public BuyButton(string icon, string title, Action onClick) : base(onClick)
    {
        Size = new(ButtonWidth, 184);
        Face = Add(new Image(Tone.Blue.ButtonSprite()).Stretch());
        Add(new Row(gap: 6) { (Icon = new Image(icon).Sized(IconSize)), new Label(title, 52).Within(TitleWidth) }.At(0, 40));
        Terms = Add(new Widget().Sized(ButtonWidth - 40, 60).At(0, -26)).With(Price = new Price(fontSize: 44));
    }

    public Image Face { get; }

    public Image Icon { get; }

    /// <summary>The lower line.</summary>
    public Widget Terms { get; }

    public Price Price { get; }
}
