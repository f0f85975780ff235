/*
 * Checks the order in which an FSM enters, updates and leaves the actions of its states. Recorder
 * and Entering attach themselves to a state through the base constructor, which is why the tests
 * discard the new objects, and write each call to the shared list. States and transitions are set
 * up first, then Start and Update drive the machine.
 */
using Hollin.FSM;

namespace Muster.Tests;

public class StateMachineTests : WorldTest
{
    readonly FSM machine = new("test");
    readonly List<string> calls = [];

    [Fact]
    public void An_action_that_changes_the_state_cuts_off_the_actions_after_it()
    {
        var (idle, attack) = (AddState(1), AddState(2));
        idle.AddTransition(5, attack);
        _ = new Recorder(idle, "A", calls, sendsEvent: 5);
        _ = new Recorder(idle, "B", calls);
        _ = new Recorder(attack, "C", calls);

        machine.Start(1);
        machine.Update();

        // A's event switches the state at once, in the middle of the update. B is therefore left
        // without being updated, and C is entered but has to wait for the next Update.
        Assert.Equal(["enter A", "enter B", "update A", "exit A", "exit B", "enter C"], calls);
        Assert.Equal((2, 1), (machine.GetCurrentState(), machine.GetPreviousState()));
    }

    [Fact]
    public void Mistakes_are_logged_and_change_nothing()
    {
        // Here calls collects log messages. The four mistakes are the second transition for event
        // 5, the second state 1, the start in unknown state 7 and event 6, which has no
        // transition.
        World.Log.Written += (_, message) => calls.Add(message);
        var (idle, attack) = (AddState(1), AddState(2));
        idle.AddTransition(5, attack);
        idle.AddTransition(5, idle);
        Assert.Null(machine.AddState(1));
        machine.Start(1);
        machine.Start(7);
        machine.SendEvent(6);

        Assert.Equal((1, attack, 4), (machine.GetCurrentState(), machine.ResolveTransition(5), calls.Count));
    }

    [Fact]
    public void An_action_that_updates_is_updated_also_when_it_joins_the_state_after_it_began()
    {
        var (idle, attack) = (AddState(1), AddState(2));
        _ = new Entering(idle, "A", calls);
        _ = new Recorder(attack, "B", calls);

        machine.Start(1);
        machine.Update();
        // Joining a state that is already running brings no OnEnter, but updates and the exit do
        // arrive. C is entered only when the machine comes back to idle.
        _ = new Recorder(idle, "C", calls);
        machine.Update();
        machine.ChangeToState(attack);
        machine.Update();
        machine.ChangeToState(idle);
        machine.Update();

        Assert.Equal(["enter A", "update C", "exit C", "enter B", "update B", "exit B", "enter A", "enter C", "update C"], calls);
    }

    /// <summary>
    /// Fails the test at once if the machine refuses the id and returns null.
    /// </summary>
    FSMState AddState(int id) => Assert.IsType<FSMState>(machine.AddState(id));

    sealed class Entering(FSMState owner, string name, List<string> calls) : FSMAction(owner)
    {
        public override void OnEnter() => calls.Add($"enter {name}");
    }

    sealed class Recorder(FSMState owner, string name, List<string> calls, int? sendsEvent = null) : FSMAction(owner)
    {
        public override void OnEnter() => calls.Add($"enter {name}");

        public override void OnExit() => calls.Add($"exit {name}");

        public override void OnUpdate()
        {
            // Logged before the event is sent, because the exits and entries it causes are logged
            // inside SendEvent.
            calls.Add($"update {name}");
            if (sendsEvent is { } id)
                GetOwner().SendEvent(id);
        }
    }
}
