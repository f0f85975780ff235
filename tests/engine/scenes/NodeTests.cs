/*
 * Checks the life of nodes: waking, starting, updating, resting, pausing, pooling and unloading,
 * and how their place in space follows their ancestors. Probe nodes write each callback to the
 * shared list of steps, so the order across several nodes can be read from it. TakeSteps and
 * UpdatesOfAFrame both empty that list, so a check sees only what happened since the last one. The
 * tests of space compare positions before and after an ancestor changes.
 */
namespace Muster.Tests;

public class NodeTests : WorldTest
{
    readonly List<string> steps = [];

    [Fact]
    public void A_scene_wakes_whole_before_anything_starts_and_is_destroyed_when_unloaded()
    {
        // The initialiser makes b a child of a, so the steps also show that a parent wakes before
        // its child.
        World.Scenes.Register("Map", scene => scene.Add(new Probe("a", steps) { new Probe("b", steps) }));
        World.Scenes.LoadAdditive("Map").Completed += _ => steps.Add("loaded");
        Run(2 * Frame);
        Assert.Equal("a awake,a on,b awake,b on,loaded,a start,b start,a update,b update", TakeSteps());

        World.Scenes.Unload("Map");
        Run(3 * Frame);
        Assert.Equal("a off,b off,a destroy,b destroy", TakeSteps());
        Assert.Single(World.Scenes.Loaded);
    }

    [Fact]
    public void A_node_that_leaves_its_parent_as_it_wakes_does_not_keep_the_next_one_asleep()
    {
        // Leaver takes itself out of the list of children while the parent is waking them, which
        // would make a plain count through that list skip the next one.
        Root.Add(new Node { new Leaver(), new Probe("next", steps) });

        Assert.Equal("next awake,next on", TakeSteps());
    }

    [Fact]
    public void A_pooled_node_wakes_and_starts_once_and_is_handed_out_once_however_often_it_is_returned()
    {
        var pool = new Template<Probe>(() => new Probe("p", steps)).Pool;
        var first = pool.Take(Vector3.One);
        Run(Frame);
        pool.Return(first);
        // The second return must neither switch the node off again nor put it in the pool twice,
        // where two takers would get the same node.
        pool.Return(first);
        Assert.Equal("p awake,p on,p start,p update,p off", TakeSteps());

        var taken = Enumerable.Range(0, 8).Select(_ => pool.Take(Vector3.Zero)).ToList();
        Run(Frame);
        Assert.Equal(8, taken.Distinct().Count());
        // The returned node is one of the eight and has started before, so only the seven new ones
        // start.
        Assert.Equal(7, steps.Count(step => step == "p start"));
    }

    [Fact]
    public void An_exception_in_one_node_does_not_stop_the_frame()
    {
        Root.Add(new Probe("a", steps) { Throws = true });
        Root.Add(new Probe("b", steps));
        Run(Frame);
        Assert.Contains("b update", steps);
        Assert.Single(Faults);
        // The fault was expected, so it is not left behind.
        Faults.Clear();
    }

    [Fact]
    public void Pauses_nest_and_stop_game_time()
    {
        // A disabled node wakes without being switched on, and still hears of pauses.
        Root.Add(new Probe("a", steps) { Enabled = false });
        World.Pause();
        World.Pause();
        World.Resume();
        Run(1);
        Assert.Equal(0, Time.Elapsed);
        World.Resume();
        // Two pauses and two resumes are told to the node as one of each, at the outermost pair.
        Assert.Equal("a awake,a pause True,a pause False", TakeSteps());
    }

    [Fact]
    public void Nodes_update_in_the_order_they_were_enabled_while_others_come_and_go()
    {
        var probes = "abcdef".Select(name => Root.Add(new Probe(name.ToString(), steps))).ToArray();
        var frames = new List<string>();
        Step();
        (probes[1].Enabled, probes[2].Enabled, probes[3].Enabled) = (false, false, false);
        Step();
        probes[2].Enabled = true;
        Step();
        (probes[0].Enabled, probes[4].Enabled, probes[1].Enabled) = (false, false, true);
        Step();
        (probes[0].Enabled, probes[5].Enabled) = (true, false);
        Step();
        // A node that is switched on joins at the end, whatever place it had: c follows f in the
        // third frame, and b follows c in the fourth. The others close up without changing order.
        Assert.Equal(["abcdef", "aef", "aefc", "fcb", "cba"], frames);

        void Step() => frames.Add(UpdatesOfAFrame());
    }

    [Fact]
    public void A_resting_node_is_passed_over_until_woken_and_keeps_its_turn_unless_it_is_switched_off()
    {
        var probes = "abcd".Select(name => Root.Add(new Probe(name.ToString(), steps))).ToArray();
        var frames = new List<string>();
        (probes[1].Rests, probes[2].Rests) = (true, true);
        Step();
        Step();
        (probes[1].Rests, probes[2].Rests) = (false, false);
        // Waking gives b its old place between a and d, unlike being switched on.
        probes[1].Wake();
        Step();
        probes[2].Enabled = false;
        // Switching off and on gives up c's resting place, so it comes back after d.
        probes[2].Enabled = true;
        probes[2].Wake();
        Step();
        // Waking a node that is not resting must not make it update twice.
        probes[3].Wake();
        Step();
        // The wish takes effect at the end of b's next update, so b still appears in the frame
        // that follows.
        probes[1].Rests = true;
        Step();

        // Closing the gaps that the others leave behind keeps the resting one's place.
        (probes[2].Enabled, probes[3].Enabled) = (false, false);
        Step();
        probes[1].Rests = false;
        probes[1].Wake();
        probes[3].Enabled = true;
        Step();
        Assert.Equal(["abcd", "ad", "abd", "abdc", "abdc", "abdc", "a", "abd"], frames);

        void Step() => frames.Add(UpdatesOfAFrame());
    }

    [Fact]
    public void A_child_follows_its_parent_in_space()
    {
        var child = new Node { LocalPosition = Vector3.UnitZ };
        var parent = Root.Add(new Node { child });
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.LocalPosition = new(5, 0, 0);
        parent.LocalScale = new(2);
        parent.LocalEulerAngles = new(0, 90, 0);
        // The child's offset of 1 along z is doubled to 2 and turned onto x, and the parent's 5
        // makes 7.
        Assert.True(Vector3.Distance(new(7, 0, 0), child.Position) < 1e-4f);

        child.Rotation = Rotations.Euler(59.5f, 10, -20);
        Assert.True(Vector3.Distance(new(59.5f, 10, -20), child.Rotation.ToEuler()) < 1e-2f);
    }

    [Fact]
    public void A_node_follows_whichever_ancestor_moves_after_it_was_placed()
    {
        var grandchild = new Node { LocalPosition = Vector3.UnitY };
        var (moved, still) = (new Node { grandchild }, new Node());
        var (first, second) = (Root.Add(new Node { moved, still }), Root.Add(new Node()));
        // Asking for positions before the moves matters: a position that a node kept from here
        // would be out of date below.
        Assert.Equal(Vector3.UnitY, grandchild.Position);
        Assert.Equal(Vector3.Zero, still.Position);

        moved.LocalPosition = Vector3.UnitX;
        Assert.Equal(new Vector3(1, 1, 0), grandchild.Position);
        first.LocalPosition = Vector3.UnitZ;
        Assert.Equal(new Vector3(1, 1, 1), grandchild.Position);
        Assert.Equal(Vector3.UnitZ, still.Position);

        moved.SetParent(second);
        // The node keeps its local position under the new parent, so the first parent's shift
        // along z no longer counts.
        Assert.Equal(new Vector3(1, 1, 0), grandchild.Position);
        second.LocalScale = new(2);
        // The scale of the new parent doubles the offsets of both levels below it, (1, 0, 0) and
        // (0, 1, 0).
        Assert.Equal(new Vector3(2, 2, 0), grandchild.Position);
        first.LocalPosition = -Vector3.UnitZ;
        Assert.Equal(new Vector3(2, 2, 0), grandchild.Position);
        Assert.Equal(-Vector3.UnitZ, still.Position);
    }

    [Fact]
    public void A_node_turns_and_measures_from_where_it_is_after_an_ancestor_turns_or_moves_since_it_was_asked()
    {
        var child = new Node { LocalRotation = Rotations.About(Vector3.UnitY, 90) };
        var grandparent = Root.Add(new Node { new Node { child } });
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.InverseTransformPoint(Vector3.UnitX)) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-5f);

        grandparent.LocalRotation = Rotations.About(Vector3.UnitY, 90);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, child.Forward) < 1e-5f);
        grandparent.LocalPosition = Vector3.UnitX;
        Assert.True(Vector3.Distance(Vector3.Zero, child.InverseTransformPoint(Vector3.UnitX)) < 1e-5f);

        grandparent.LocalScale = Vector3.Zero;
        // A scale of zero cannot be undone by dividing, so the answer is zero, not infinity or
        // NaN.
        Assert.Equal(Vector3.Zero, child.InverseTransformPoint(Vector3.UnitZ));
    }

    /// <summary>Runs a frame and names the nodes that it updated, in order.</summary>
    string UpdatesOfAFrame()
    {
        Run(Frame);
        // Takes the first letter of each step, so the probes need names of one letter; steps other
        // than updates are dropped.
        string updated = string.Concat(steps.Where(step => step.EndsWith(" update")).Select(step => step[0]));
        steps.Clear();
        return updated;
    }

    string TakeSteps()
    {
        string taken = string.Join(',', steps);
        steps.Clear();
        return taken;
    }

    /// <summary>
    /// Writes each callback to a list that it shares with the test and the other probes.
    /// </summary>
    sealed class Probe(string name, List<string> steps) : Node
    {
        public bool Throws { get; init; }

        /// <summary>Asks to be passed over from its next update on.</summary>
        public bool Rests { get; set; }

        public void Wake() => WakeUpdates();

        protected override void Awake() => steps.Add($"{name} awake");
        protected override void OnEnable() => steps.Add($"{name} on");
        protected override void Start() => steps.Add($"{name} start");
        protected override void Update()
        {
            // The exception is thrown while the argument is worked out, so a throwing probe leaves
            // no update in the list.
            steps.Add(Throws ? throw new InvalidOperationException() : $"{name} update");
            if (Rests)
                RestUpdates();
        }
        protected override void OnDisable() => steps.Add($"{name} off");
        protected override void OnDestroy() => steps.Add($"{name} destroy");
        protected override void OnApplicationPause(bool pause) => steps.Add($"{name} pause {pause}");
    }

    sealed class Leaver : Node
    {
        /// <summary>
        /// Moves to the persistent scene in the middle of its old parent's waking.
        /// </summary>
        protected override void Awake() => SetParent(World.Scenes.Persistent);
    }
}
