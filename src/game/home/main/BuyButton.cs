namespace Muster.Home;

/// <summary>One of the two big buttons beside Fight: what it buys, over its price or whatever stands in for that.</summary>
public sealed class BuyButton : Button
{
    public const float ButtonWidth = 316;

    public BuyButton(string title, Action onClick) : base(onClick)
    {
        Size = new(ButtonWidth, 184);
        Face = Add(new Image(Tone.Blue.ButtonSprite()).Stretch());
        Add(new Label(title, 52).Within(ButtonWidth - 44).At(0, 42));
        Terms = Add(new Widget().Sized(ButtonWidth - 40, 60).At(0, -24)).With(Price = new Price(fontSize: 44));
    }

    public Image Face { get; }

    /// <summary>The lower line.</summary>
    public Widget Terms { get; }

    public Price Price { get; }
}
