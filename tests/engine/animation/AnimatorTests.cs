/*
 * Checks Animator with a small state machine written as JSON. Triggers and flags, found by the id
 * of their name, choose the state; stepping the world moves its clip on, raises its events and
 * drives nodes bound to a target. Tests read the outcome from the state's name, a count of Release
 * events and the position of a driven node.
 */
namespace Muster.Tests;

public class AnimatorTests : WorldTest
{
    /// <summary>
    /// Attack raises Release at 0.4, returns to Idle by itself and runs at the speed held in
    /// "rate". Run fades in over 0.5 seconds, and Die has no state to go on to.
    /// </summary>
    const string Machine = """
        {
          "targets": ["lid"],
          "states": {
            "Idle": { "on": "idle" },
            "Run": { "on": "run", "fade": 0.5, "tracks": { "lid.move": "0 10 0" } },
            "Attack": { "on": "attack", "then": "Idle", "speed": "rate", "events": { "Release": 0.4 } },
            "Die": { "on": "die", "then": "end" }
          }
        }
        """;

    /// <summary>
    /// Ids come from the names under "on", not from the names of the states.
    /// </summary>
    static readonly int Idle = Animator.Id("idle");
    static readonly int Move = Animator.Id("run");
    static readonly int Attack = Animator.Id("attack");
    static readonly int Die = Animator.Id("die");
    static readonly int Rate = Animator.Id("rate");

    readonly Animator animator;
    int releases;

    public AnimatorTests()
    {
        var folder = AssetFolder.Shipped.With("animations/test.json", Machine);
        animator = Root.Add(new Animator(AnimatorController.Read(folder, "animations/test.json")));
        animator.On("Release", () => releases++);
    }

    /// <summary>
    /// At 10 frames a second and a rate of 40, one frame covers 4 seconds of the clip: the whole
    /// attack passes within it, yet Release must come once.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(144, 1)]
    [InlineData(10, 40)]
    public void An_attack_releases_once_and_returns_to_idle_at_any_frame_rate(int frames, float rate)
    {
        animator.SetFloat(Rate, rate);
        animator.SetTrigger(Attack);
        Run(3, 1f / frames);
        Assert.Equal((1, "Idle"), (releases, animator.StateName));
    }

    [Fact]
    public void A_flag_repeats_its_state_even_within_one_frame_until_it_is_cleared()
    {
        animator.SetFloat(Rate, 30);
        animator.SetBool(Attack, true);
        Run(1, 0.1f);
        animator.SetBool(Attack, false);
        Run(1);
        // Ten frames of 0.1 seconds at a rate of 30 hold three attacks each, so 30 releases.
        // Clearing the flag then lets the state fall back to Idle.
        Assert.Equal((30, "Idle"), (releases, animator.StateName));
    }

    [Fact]
    public void Neither_quick_triggers_nor_a_call_to_idle_cut_a_wind_up_short()
    {
        // Five steps of 0.1 seconds carry the first attack past its release at 0.4. If each
        // trigger began a new state, none would get further than 0.1 and nothing would be
        // released.
        foreach (int trigger in new[] { Attack, Attack, Idle, Attack, Attack })
        {
            animator.SetTrigger(trigger);
            Run(0.1f);
        }

        Assert.Equal(1, releases);
    }

    [Fact]
    public void The_last_trigger_wins_but_the_dead_stay_down_until_reset()
    {
        animator.SetTrigger(Attack);
        // Both triggers are set before the world steps, so the later one replaces the attack
        // before it can release.
        animator.SetTrigger(Move);
        Run(1);
        Assert.Equal((0, "Run"), (releases, animator.StateName));

        animator.SetTrigger(Die);
        // Here the later trigger loses, as Die gives way to none until Reset.
        animator.SetTrigger(Move);
        Run(2);
        animator.SetTrigger(Idle);
        Run(1);
        Assert.Equal("Die", animator.StateName);

        animator.SetFloat(Rate, 0);
        animator.Enabled = false;
        animator.Reset();
        animator.SetTrigger(Attack);
        Run(0.5f);
        // A release within half a second shows that Reset undid the death, the rate of 0 and the
        // switching off.
        Assert.Equal(1, releases);
    }

    [Fact]
    public void A_speed_set_by_a_listener_holds_from_that_moment_of_the_frame()
    {
        // Runs beside the listener from the constructor. A rate of 0 stops the clip at the
        // release, so the state stays Attack however long the world runs.
        animator.On("Release", () => animator.SetFloat(Rate, 0));
        animator.SetTrigger(Attack);
        Run(2);
        Assert.Equal((1, "Attack"), (releases, animator.StateName));

        animator.SetFloat(Rate, 2);
        // The 0.6 seconds left of the clip take 0.3 at a rate of 2, and Release does not come
        // again.
        Run(0.5f);
        Assert.Equal((1, "Idle"), (releases, animator.StateName));
    }

    [Fact]
    public void A_driven_node_fades_into_the_new_pose_and_holds_it_while_the_animator_is_off()
    {
        var lid = new Node { LocalPosition = Vector3.UnitY };
        animator.Drive("lid", lid);
        animator.SetTrigger(Move);
        Run(0.25f);
        animator.Enabled = false;
        Run(1);
        // The track adds 10 to the node's own height of 1. After 0.25 of the 0.5 seconds the fade
        // is halfway, 1 + 10 / 2 = 6, and the second spent switched off adds nothing.
        Assert.Equal(6, lid.LocalPosition.Y, 0.01f);

        animator.Enabled = true;
        Run(1);
        // The fade picks up where it stopped and ends at the full 1 + 10.
        Assert.Equal(11, lid.LocalPosition.Y, 0.01f);
    }
}
