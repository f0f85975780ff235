/*
 * Drives routines and delays through simulated frames and checks when, how often and in what order
 * they resume. Routines are iterators started on a node, which yield a Wait and go on once it is
 * over; they belong to that node and end when it is deactivated. The tests write each resumption
 * to a list, and Run moves time on by frames of a sixtieth of a second unless told otherwise.
 */
namespace Muster.Tests;

public class RoutineTests : WorldTest
{
    [Fact]
    public void Waits_resume_in_their_phase_and_only_real_seconds_pass_while_time_stands_still()
    {
        var reached = new List<string>();
        Root.StartRoutine(Steps());
        // Starting a routine runs it to its first wait before StartRoutine returns.
        Assert.Equal(["at once"], reached);

        Time.Scale = 0;
        Run(2);
        // Frames and real seconds still pass at scale 0, but the nested wait of one game second
        // does not, so the list stops at "real".
        Assert.Equal(["at once", "end of frame 1", "frame 2", "real"], reached);

        Time.Scale = 1;
        Run(1.1f);
        Assert.Equal(["nested", "done"], reached[4..]);

        IEnumerator<Wait> Steps()
        {
            reached.Add("at once");
            yield return Wait.EndOfFrame;
            reached.Add($"end of frame {Time.Frame}");
            yield return Wait.Frame;
            reached.Add($"frame {Time.Frame}");
            yield return Wait.RealSeconds(1);
            reached.Add("real");
            yield return Wait.For(Nested());
            reached.Add("done");
        }

        IEnumerator<Wait> Nested()
        {
            yield return Wait.Seconds(1);
            reached.Add("nested");
        }
    }

    [Fact]
    public void Deactivating_a_parent_ends_routines_for_good_but_disabling_does_not()
    {
        var (child, disabled) = (new Node(), Root.Add(new Node()));
        var parent = Root.Add(new Node { child });
        var finished = new List<string>();
        child.After(Wait.Seconds(1), () => finished.Add("child"));
        disabled.After(Wait.Seconds(1), () => finished.Add("disabled"));

        parent.Active = false;
        // Switching the parent on again does not bring back the child's wait, whereas the node
        // that is merely disabled keeps its own.
        parent.Active = true;
        disabled.Enabled = false;
        Run(2);
        Assert.Equal(["disabled"], finished);
    }

    [Fact]
    public void Waits_for_a_phase_are_kept_however_the_routines_before_them_ended()
    {
        var reached = new List<string>();
        var stopped = Root.StartRoutine(Forever(Wait.EndOfFrame, "stopped"));
        var quitter = Root.Add(new Node());
        quitter.StartRoutine(StopsItself());
        Root.StartRoutine(Forever(Wait.EndOfFrame, "end"));
        Root.StartRoutine(Forever(Wait.FixedStep, "fixed"));
        stopped.Stop();
        // A second stop has to be harmless and must not take away the wait of another routine.
        stopped.Stop();

        Run(3 * FrameTime.FixedStep, FrameTime.FixedStep);
        // Each frame is as long as one fixed step, so it has one of each, the fixed step first.
        Assert.Equal(["fixed", "end", "fixed", "end", "fixed", "end"], reached);

        IEnumerator<Wait> Forever(Wait wait, string name)
        {
            while (true)
            {
                yield return wait;
                reached.Add(name);
            }
        }

        IEnumerator<Wait> StopsItself()
        {
            // The routine is ended while it is still running, so the wait it yields next must not
            // be kept.
            quitter.StopAllRoutines();
            yield return Wait.EndOfFrame;
            reached.Add("quitter");
        }
    }

    [Fact]
    public void A_delay_calls_once_for_its_latest_start_may_wait_again_from_its_call_and_ends_with_its_node()
    {
        var owner = Root.Add(new Node());
        var calls = new List<int>();
        // The callback starts the delay again and so refers to it before it is assigned; it first
        // runs long after that.
        Delay delay = null!;
        delay = new Delay(owner, () =>
        {
            calls.Add(Time.Frame);
            if (calls.Count == 2)
                delay.Start(Wait.Seconds(1));
        });

        delay.Start(Wait.Seconds(2));
        delay.Start(Wait.Seconds(0.5f));
        Run(3);
        // Only the later start counts: half a second is 30 frames, and nothing follows at 120.
        Assert.Equal([30], calls);

        delay.Start(Wait.Seconds(0.5f));
        Run(3);
        // The first run ended at frame 180, so the call comes at 210. That second call starts a
        // wait of 60 frames from itself, which gives 270; the third starts none.
        Assert.Equal([30, 210, 270], calls);
        Assert.False(delay.IsRunning);

        delay.Start(Wait.Seconds(0.5f));
        owner.Active = false;
        owner.Active = true;
        Run(1);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Timed_waits_that_fall_due_in_one_frame_resume_in_the_order_they_were_started()
    {
        var resumed = new List<string>();
        Root.After(Wait.Seconds(0.08f), () => resumed.Add("later"));
        Root.After(Wait.Seconds(0.02f), () => resumed.Add("sooner"));
        Root.After(Wait.Seconds(0.15f), () => resumed.Add("last"));

        Run(0.1f, frame: 0.1f);
        // Both are due within the first long frame, and the one started first goes first although
        // it was due later.
        Assert.Equal(["later", "sooner"], resumed);
        Run(0.1f, frame: 0.1f);
        Assert.Equal(["later", "sooner", "last"], resumed);
    }

    [Fact]
    public void A_delay_started_again_allocates_nothing()
    {
        var owner = Root.Add(new Node());
        var delay = new Delay(owner, () => { });
        delay.Start(Wait.Frame);
        // The first start may allocate what later ones use again, so it stays outside the
        // measurement.
        Run(2 * Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            delay.Start(Wait.Frame);
            Run(2 * Frame);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
