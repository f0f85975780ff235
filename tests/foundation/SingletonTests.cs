/*
 * Checks how long singletons live: across a reload of their scene and from one world to the next.
 * Kept and Plain are made by the scene and differ in the attribute that lets Kept survive, while
 * Lazy is made by the first read of Instance.
 */
namespace Muster.Tests;

public class SingletonTests : WorldTest
{
    [Fact]
    public void A_kept_manager_outlives_its_scene_and_turns_away_its_copy_while_others_are_replaced()
    {
        World.Scenes.Register("Scene", scene => scene.Add([new Kept(), new Plain()]));
        Assert.False(Kept.HasInstance);
        World.Scenes.Load("Scene");
        Run(0.1f);
        var (kept, plain) = (Kept.Instance, Plain.Instance);

        World.Scenes.Load("Scene");
        // Read before any frame runs, while the rejected copy is still in the scene; after the
        // next Run only the first manager is left.
        Assert.Equal([true, false], World.Scenes.FindAll<Kept>().Select(manager => manager.continueAwake));
        Run(0.1f);

        Assert.Same(kept, Kept.Instance);
        Assert.Same(kept, Assert.Single(World.Scenes.FindAll<Kept>()));
        Assert.NotSame(plain, Plain.Instance);
    }

    [Fact]
    public void A_lazy_manager_is_made_once_for_each_world()
    {
        var first = Lazy.Instance;
        Assert.Equal((first, 1), (Lazy.Instance, first.Inits));

        // Creating a world makes it the current one, so the next read of Instance makes a new
        // manager.
        using var other = new World(new WorldSetup());
        Assert.NotSame(first, Lazy.Instance);
    }

    [Singleton("Kept", true)]
    sealed class Kept : Singleton<Kept>;

    sealed class Plain : Singleton<Plain>;

    sealed class Lazy : qoz.Singleton<Lazy>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }
}
