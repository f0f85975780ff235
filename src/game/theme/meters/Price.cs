/*
 * Sizes the gap and the icon from the font size, 9.6 and 60 at 48; the label stays empty until
 * SetAmount.
 */
namespace Muster.Theme;

/// <summary>An icon and an amount side by side.</summary>
public sealed class Price : Row
{
    public Price(string icon = Icons.Gold, int fontSize = 48) : base(gap: fontSize / 5f)
    {
        Icon = Add(new Image(icon).Sized(fontSize * 1.25f));
        Label = Add(new Label("", fontSize).SingleLine());
    }

    public Image Icon { get; }

    public Label Label { get; }

    public void SetAmount(BigInteger amount) => Label.Text = Texts.Amount(amount);
}
