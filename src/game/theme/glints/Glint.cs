namespace Muster.Theme;

/// <summary>
/// An ornament that moves by the clock as it is drawn, so it needs no tween and costs nothing in a hidden panel.
/// </summary>
public abstract class Glint : Graphic
{
    /// <summary>How far through a repeating period the clock is, from 0 to 1.</summary>
    public static float Phase(float seconds) => (float)(Time.UnscaledElapsed / seconds % 1);

    /// <summary>Swings softly from 0 to 1 and back once a period.</summary>
    public static float Swing(float seconds) => 0.5f - 0.5f * float.CosPi(2 * Phase(seconds));

    /// <summary>Centres it on its parent without taking a place in a row or making the parent any larger.</summary>
    protected void FloatOverParent() => this.Sized(0).At(Anchor.Center);
}
