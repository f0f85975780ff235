namespace Muster.Shop;

/// <summary>The gold or the gems of a pack: their picture over their amount.</summary>
public sealed class Heap : Column
{
    readonly Image icon;
    readonly Label amount;

    public Heap(float size, int fontSize, Color color) : base(gap: -size / 16) =>
        this.With(icon = new Image().Sized(size), amount = new Label("", fontSize).Within(size).Tinted(color));

    public void Fill(string sprite, int count) => (icon.Sprite, amount.Text) = (sprite, $"{count}");
}
