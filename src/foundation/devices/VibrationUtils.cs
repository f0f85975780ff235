namespace Muster.Foundation;

/// <summary>The motor of a hand-held device.</summary>
public interface IVibrator
{
    /// <summary>Buzzes for the device's usual time.</summary>
    void Vibrate();

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds of rest and of buzzing in turn, beginning with a rest.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1 to play it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

/// <summary>Shakes the device, if the platform provides an <see cref="IVibrator"/>. A desktop does not.</summary>
public static class VibrationUtils
{
    static IVibrator? Vibrator => World.Current.Services.Find<IVibrator>();

    public static bool HasVibrator() => Vibrator is not null;

    public static void Vibrate() => Vibrator?.Vibrate();

    public static void Vibrate(long milliseconds) => Vibrator?.Vibrate(milliseconds);

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => Vibrator?.Cancel();
}
