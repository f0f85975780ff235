namespace Muster.Foundation;

/// <summary>A count-down that makes up the time for which the application was paused.</summary>
public class CountDownProcess(int startNumber = 0, int endNumber = 0) : CountDown(startNumber, endNumber)
{
    long? startPauseTime;

    public override void OnBegin()
    {
        startPauseTime = null;
        base.OnBegin();
    }

    public override void Pause(bool isPause)
    {
        long now = TimeUtils.ConvertToTimeInSecondLong(TimeUtils.Now);
        if (isPause)
        {
            startPauseTime = now;
        }
        else if (startPauseTime is { } pausedAt)
        {
            startPauseTime = null;
            CatchUp(now - pausedAt);
        }
    }

    void CatchUp(long pausedDuration)
    {
        // A clock that was turned back must not add time.
        Current = (int)Math.Max(EndNumber, Current - Math.Max(0, pausedDuration));
        if (Current <= EndNumber)
            Terminate();
    }
}
