/*
 * Builds each wait once, when the class is initialised, so that routines share the stored values.
 * WaitForFrame is tied to the end of the frame; the others are lengths in seconds.
 */
namespace Muster.Foundation;

/// <summary>The waits that routines share. A few last as long as the clip they go with rather than as their name says.</summary>
public static class WaitUtils
{
    public static readonly Wait WaitForFrame = Wait.EndOfFrame;
    public static readonly Wait Text = Wait.Seconds(0.08f);
    public static readonly Wait Wait0Sec = Wait.Seconds(0);
    public static readonly Wait Wait0p001Sec = Wait.Seconds(0.001f);
    public static readonly Wait Wait0p1Sec = Wait.Seconds(0.1f);
    public static readonly Wait Wait0p2Sec = Wait.Seconds(0.2f);
    public static readonly Wait Wait0p3Sec = Wait.Seconds(0.3f);
    public static readonly Wait Wait0p5Sec = Wait.Seconds(0.5f);
    /// <summary>
    /// Lasts 0.667 seconds, slightly longer than the name says, so rounding it to 0.66 would end
    /// the wait early.
    /// </summary>
    public static readonly Wait Wait0p66Sec = Wait.Seconds(0.667f);
    public static readonly Wait Wait1Sec = Wait.Seconds(1);
    /// <summary>
    /// Lasts 1.333 seconds, not 1.3.
    /// </summary>
    public static readonly Wait Wait1p3Sec = Wait.Seconds(1.333f);
    public static readonly Wait Wait1p5Sec = Wait.Seconds(1.5f);
    public static readonly Wait Wait1p533Sec = Wait.Seconds(1.533f);
    public static readonly Wait Wait2Secs = Wait.Seconds(2);
    public static readonly Wait Wait3Secs = Wait.Seconds(3);
    public static readonly Wait Wait5Secs = Wait.Seconds(5);
    public static readonly Wait Wait8Secs = Wait.Seconds(8);
}
