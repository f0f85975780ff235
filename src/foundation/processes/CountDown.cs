namespace Muster.Foundation;

/// <summary>Counts a number down by one for each second of frame time, reporting every value.</summary>
public abstract class CountDown(int startNumber, int endNumber) : Process
{
    float timer;

    public delegate void OnTimeUpdate(int current);

    /// <summary>Receives the number at launch and after every second.</summary>
    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; set; }

    protected int StartNumber { get; private set; } = startNumber;

    protected int EndNumber { get; private set; } = endNumber;

    /// <summary>Sets the numbers for the next launch.</summary>
    public void SetInfo(int startNumber, int endNumber) => (StartNumber, EndNumber) = (startNumber, endNumber);

    public override void OnBegin()
    {
        timer = 0;
        Current = StartNumber;
        TimedUpdate();
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < 1)
            return;

        Current--;
        TimedUpdate();
        if (Current <= EndNumber)
            Terminate();
        else
            timer = 0;
    }

    public override void OnTerminate() => Current = EndNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
