namespace Muster.Engine;

public sealed partial class Animator
{
    readonly List<(string Event, Action Handler)> listeners = [];
    List<(int Target, Node Node, Vector3 Home)>? driven;
    int current;
    float phase;
    int nextEvent;
    int previous;
    float previousPhase;
    float blend;

    // The present state's speed, its phases a second and the phase of its next event or end, kept here since a fight
    // steps a hundred animators and most steps need nothing else; reading them from the state, its clip and its events
    // cost a visit to each.
    float speed;
    float rate;
    float stop;

    /// <summary>Calls <paramref name="handler"/> whenever a clip passes the event: once a pass, however long the frame.</summary>
    public void On(string clipEvent, Action handler) => listeners.Add((clipEvent, handler));

    /// <summary>Lets a target's tracks turn and scale <paramref name="node"/>, and move it from where it is now.</summary>
    public void Drive(string target, Node node) =>
        (driven ??= []).Add((Words.IndexOf(Controller.Targets, target, "target"), node, node.LocalPosition));

    /// <summary>The present pose of the controller's target of this index.</summary>
    public Pose Sample(int target)
    {
        var pose = states[current].Clip.Sample(target, phase);
        return blend < 1 ? Pose.Lerp(states[previous].Clip.Sample(target, previousPhase), pose, blend) : pose;
    }

    protected override void OnEnable() => World.Animators.Add(this);

    protected override void OnDisable() => World.Animators.Remove(this);

    internal void Step()
    {
        var seconds = IgnoresTimeScale ? World.Time.UnscaledDelta : World.Time.Delta;
        if (pending != None && Interrupts(pending))
            Enter(pending);
        pending = None;

        if (blend < 1)
            blend += seconds / states[current].Fade;
        Advance(seconds);
        if (driven == null)
            return;

        foreach (var (target, node, home) in driven)
        {
            var pose = Sample(target);
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (home + pose.Move, pose.Rotation, pose.Scale);
        }
    }

    /// <summary>
    /// A loop is not restarted, nor is a wind-up whose event is still to come, which would otherwise never release under
    /// quick triggers; and a clip that leads to the wanted state anyway is played out.
    /// </summary>
    bool Interrupts(int wanted)
    {
        var state = states[current];
        return wanted == current ? !state.Loops && nextEvent == state.Clip.Events.Length : wanted != state.Next || flags[current];
    }

    void Enter(int state)
    {
        (previous, previousPhase) = (current, phase);
        (current, phase, nextEvent) = (state, 0, 0);
        blend = states[state].Fade > 0 ? 0 : 1;
        Refresh();
    }

    /// <summary>Works out again what <see cref="Advance"/> reads of the present state.</summary>
    void Refresh()
    {
        var clip = states[current].Clip;
        speed = speeds[current];
        rate = speed / clip.Length;
        stop = nextEvent < clip.Events.Length ? clip.Events[nextEvent].Phase : 1;
    }

    void Advance(float seconds)
    {
        // Every turn reads the fields afresh, since a listener may have changed the state.
        while (seconds > 0 && speed > 0 && IsActiveAndEnabled)
        {
            if (phase + seconds * rate < stop)
            {
                phase += seconds * rate;
                return;
            }

            seconds -= (stop - phase) / rate;
            phase = stop;
            var state = states[current];
            var events = state.Clip.Events;
            if (nextEvent < events.Length)
            {
                var name = events[nextEvent++].Name;
                Refresh();
                Raise(name);
            }
            else if (state.Loops || flags[current])
            {
                (phase, nextEvent) = (0, 0);
                Refresh();
            }
            else if (state.Next != None)
            {
                Enter(state.Next);
            }
            else
            {
                return;
            }
        }
    }

    void Raise(string clipEvent)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].Event == clipEvent)
                listeners[i].Handler();
        }
    }
}
