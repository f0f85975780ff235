namespace Muster.Theme;

/// <summary>
/// A column without a frame, in front of turning rays on a dark cloth: the stage for a reward or a new soldier.
/// </summary>
public sealed class Showcase : Holder
{
    public Showcase(string title, Tone tone = Tone.Yellow, float gap = 56) : base(Frames.Cloth("ui/stage"), new Column(gap))
    {
        Backdrop.With(
            new Glow(1500).Tinted(Palette.Royal),
            new Rays(1400).Tinted(Palette.Gem).Entering(Transitions.Spring),
            new Sparkles(960, 1100, count: 14));
        Content.Entering(Transitions.Spring);
        Ribbon = Add(new Ribbon(title, tone, width: 860));
    }

    public Ribbon Ribbon { get; }
}
