namespace Muster.Foundation;

/// <summary>A count-down that never makes up lost time. It can be held, but only on iPhone.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountDown(startNumber, endNumber)
{
    bool isHeld;

    public override void Pause(bool isPause) => isHeld = isPause;

    public override void Update(float dt)
    {
        if (!isHeld || World.Current.Platform != Platform.IPhone)
            base.Update(dt);
    }
}
