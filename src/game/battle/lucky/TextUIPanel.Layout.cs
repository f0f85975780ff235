/*
 * Builds the banner's widgets once and keeps those that change in fields, which the other half of
 * the class fills and animates for each result.
 */
namespace Muster.Battle;

public sealed partial class TextUIPanel
{
    readonly Image icon;
    readonly Label txt;
    readonly Label bonusTxt;
    readonly Sparkles particle;

    public TextUIPanel()
    {
        Touchable = false;
        Add(new Image("lucky/streak").At(0, -470).With(
            particle = new Sparkles(800, 260, count: 12),
            new Row(gap: 20) { (icon = new Image().Sized(124)), (txt = Texts.Hero()) }.At(0, 36).Entering(Transitions.Spring),
            bonusTxt = Texts.Heading().At(0, -66)));
    }
}
