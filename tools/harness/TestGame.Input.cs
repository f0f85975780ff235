namespace Muster.Harness;

// Raw input, in canvas units from the bottom left corner. It goes wherever a player's would, and checks nothing.
public sealed partial class TestGame
{
    const int DragFrames = 10;

    /// <summary>A drag comes to rest for this long before it lifts, so that it flings nothing.</summary>
    const float RestSeconds = 0.3f;

    InputQueue Queue
    {
        get
        {
            World.MakeCurrent();
            return Input.Queue;
        }
    }

    public void TapAt(Vector2 point)
    {
        FingerDown(point);
        FingerUp(point);
    }

    /// <summary>Taps so quickly, or at so low a frame rate, that all of it arrives within one frame.</summary>
    public void TapInOneFrame(params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            Queue.FingerDown(point);
            Queue.FingerUp(point);
        }

        Step();
    }

    /// <summary>Presses, moves in a straight line, rests and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        FingerDown(from);
        FingerMove(to);
        Run(RestSeconds);
        FingerUp(to);
    }

    public void FingerDown(Vector2 point)
    {
        Queue.FingerDown(point);
        Step();
    }

    /// <summary>Moves there from where the finger is, over several frames.</summary>
    public void FingerMove(Vector2 to)
    {
        World.MakeCurrent();
        var from = Input.PointerPosition;
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Queue.FingerMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }
    }

    public void FingerUp(Vector2 point)
    {
        Queue.FingerUp(point);
        Step();
    }

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Queue.Wheel(point, notches);
        Step();
    }

    public void Press(Key key)
    {
        Queue.KeyDown(key);
        Step();
        Queue.KeyUp(key);
        Step();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Queue.Type(text);
        Step();
    }
}
