namespace Muster.Theme;

/// <summary>A title on a banner with folded ends.</summary>
public sealed class Ribbon : Image
{
    const float Ends = 180;

    public Ribbon(string textOrKey, Tone tone = Tone.Red, float width = 720) : base(tone.RibbonSprite())
    {
        Size = new(width, 150);
        Title = Add(Texts.Title(textOrKey).Within(width - Ends).At(0, 14));
    }

    public Label Title { get; }
}
