namespace Muster.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> while it is enabled; disabled, it holds its pose. Of the triggers set
/// within one frame the last wins, except that nothing overrules one that leads to a final state.
/// </summary>
public sealed partial class Animator : Node
{
    const int None = -1;

    readonly AnimatorState[] states;
    readonly float[] speeds;
    readonly bool[] flags;
    int pending = None;

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        states = [.. controller.States];
        speeds = new float[states.Length];
        flags = new bool[states.Length];
        Reset();
    }

    public AnimatorController Controller { get; }

    /// <summary>Follows real time, as the interface does, instead of the scaled time of the battle.</summary>
    public bool IgnoresTimeScale { get; init; }

    /// <summary>The state that plays, or that a trigger has just chosen.</summary>
    public string StateName => states[pending == None ? current : pending].Name;

    /// <summary>The identifier of a parameter's name; the same in every run.</summary>
    public static int Id(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Goes to the state of this trigger at the next step. A trigger that no state answers does nothing.</summary>
    public void SetTrigger(int id)
    {
        var state = StateOf(id);
        if (state != None && (pending == None || !states[pending].IsFinal) && !states[current].IsFinal)
            pending = state;
    }

    public void ResetTrigger(int id)
    {
        if (pending == StateOf(id))
            pending = None;
    }

    /// <summary>While a flag is set its state repeats; clearing it goes straight on to the state that follows.</summary>
    public void SetBool(int id, bool value)
    {
        var state = StateOf(id);
        if (state == None || flags[state] == value)
            return;

        flags[state] = value;
        if (value)
            SetTrigger(id);
        else if (pending == state)
            pending = None;
        if (!value && current == state && states[state].Next != None)
            Enter(states[state].Next);
    }

    /// <summary>Sets the speed of the states that name this parameter.</summary>
    public void SetFloat(int id, float value)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].SpeedParameter == id)
                speeds[i] = value;
        }

        Refresh();
    }

    /// <summary>Jumps to a state, without a fade.</summary>
    public void Play(string state, float phase = 0)
    {
        var index = 0;
        while (states[index].Name != state)
        {
            if (++index == states.Length)
                throw new ArgumentException($"There is no state '{state}'.", nameof(state));
        }

        Enter(index);
        (this.phase, blend, pending) = (phase, 1, None);
        while (nextEvent < states[index].Clip.Events.Length && states[index].Clip.Events[nextEvent].Phase < phase)
            nextEvent++;
        Refresh();
    }

    /// <summary>Forgets its last life: enabled, in the first state, every parameter as new. Listeners stay.</summary>
    public void Reset()
    {
        Array.Fill(speeds, 1);
        Array.Clear(flags);
        Play(states[0].Name);
        Enabled = true;
    }

    int StateOf(int id)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Trigger == id)
                return i;
        }

        return None;
    }
}
