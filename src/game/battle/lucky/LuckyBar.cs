namespace Muster.Battle;

/// <summary>The dial that rises behind the Fight button. Its zones are only a picture of what the needle decides.</summary>
public sealed class LuckyBar : Image
{
    const float AxleHeight = 24;

    public LuckyBar() : base("lucky/dial") => LuckyArrow = Add(new LuckyArrow().Sized(0).At(Anchor.Bottom, 0, AxleHeight));

    public LuckyArrow LuckyArrow { get; }
}
