namespace Muster.Theme;

/// <summary>A dark pill with an icon over its left end and a figure: gold, gems, soldiers.</summary>
public sealed class CurrencyCounter : Widget
{
    const float IconSize = 96;
    const float CountSeconds = 1;

    long shown;
    long goal;
    Tween? counting;

    public CurrencyCounter(string icon, float width = 310)
    {
        Size = new(width, IconSize);
        Add(new Image("ui/pill").Stretch(IconSize / 3, 12, 0, 12));
        Icon = Add(new Image(icon).Sized(IconSize).At(Anchor.Left));
        Label = Add(new Label("0", 44).Within(width - IconSize - 20).At(IconSize / 2 - 6, 0));
    }

    public Image Icon { get; }

    public Label Label { get; }

    public void SetAmount(long amount)
    {
        counting?.Kill();
        Write(amount);
    }

    /// <summary>Writes the amount at once, but lets a count that is heading for it run out.</summary>
    public void SettleOn(long amount)
    {
        if (counting is not { IsActive: true } || goal != amount)
            SetAmount(amount);
    }

    /// <summary>Counts from the amount on show to another in one second.</summary>
    public void CountTo(long amount)
    {
        long from = shown;
        goal = amount;
        counting?.Kill();
        counting = Tween.Progress(CountSeconds, progress => Write((long)double.Lerp(from, amount, progress)), target: this);
    }

    void Write(long amount)
    {
        shown = amount;
        Label.Text = Texts.Amount(amount);
    }
}
