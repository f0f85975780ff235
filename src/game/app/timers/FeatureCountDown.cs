namespace Muster.App;

/// <summary>
/// The timer of an offer, a boost or a cool-down. However often it is started, it runs once, at one second a second,
/// and ends once.
/// </summary>
public sealed class FeatureCountDown
{
    readonly CountDown process;

    /// <param name="onSecond">Takes the seconds left, from the start down to 0: the place to write them to the profile.</param>
    /// <param name="onEnd">Runs when the time is up, and may start the count-down again.</param>
    /// <param name="catchesUp">Whether time passes while the application is paused.</param>
    public FeatureCountDown(Action<int> onSecond, Action onEnd, bool catchesUp = false)
    {
        process = catchesUp ? new CountDownProcess() : new CountDownProcessPause();
        process.TimeUpdateCallback += seconds => onSecond(Math.Max(0, seconds));
        process.TerminateCallback += () =>
        {
            IsRunning = false;
            onEnd();
        };
    }

    /// <summary>True from the start until the end handler runs.</summary>
    public bool IsRunning { get; private set; }

    public int Remaining => Math.Max(0, process.Current);

    /// <summary>Counts from <paramref name="seconds"/>, in place of any count under way.</summary>
    public void Start(int seconds)
    {
        IsRunning = true;
        process.SetInfo(seconds, 0);
        Game.ProcessManager.RestartProcess(process);
    }

    /// <summary>Ends a running count-down on the next frame, with its end handler.</summary>
    public void Terminate()
    {
        if (!IsRunning)
            return;

        RunOut();
        process.Terminate();
    }

    /// <summary>Drops the time left, so that the next second ends the count-down.</summary>
    public void RunOut() => process.OnTerminate();

    /// <summary>Holds or releases the count on iPhone, where frames go on under an advert.</summary>
    public void Hold(bool isHeld) => (process as CountDownProcessPause)?.Pause(isHeld);
}
