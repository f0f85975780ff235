namespace Muster.Engine;

/// <summary>
/// Owns everything that changes while the game runs. Nothing is shared between worlds, so tests run side by side and
/// restart the game by making a new world over the same store.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    static int stateKinds;
    object?[] states = new object?[64];

    /// <summary>Makes the world and makes it this thread's current one.</summary>
    public World(WorldSetup setup)
    {
        current = this;
        Clock = setup.Clock;
        Random = new RandomGenerator(setup.Seed);
        Store = setup.Store;
        Assets = setup.Assets;
        Platform = setup.Platform;
        Screen = setup.Screen;
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenScheduler(this);
        Physics = new PhysicsSpace(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>The wall clock; the time of frames is <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }
    public FrameTime Time { get; } = new();
    public RandomGenerator Random { get; }
    public PreferenceStore Store { get; }
    public AssetFolder Assets { get; }
    public Platform Platform { get; }
    public ScreenInfo Screen { get; }
    public Logger Log { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public SceneManager Scenes { get; }

    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; }
    internal PhysicsSpace Physics { get; }

    /// <summary>Raised for an exception that a callback let out. The frame goes on; tests fail on it.</summary>
    public event Action<Exception>? Faulted;

    public void MakeCurrent() => current = this;

    /// <summary>
    /// This world's one <typeparamref name="T"/>, made on first use: the place for what would otherwise be static.
    /// </summary>
    public T State<T>() where T : class, new()
    {
        int index = StateIndex<T>.Value;
        if (index >= states.Length)
            Array.Resize(ref states, index * 2);
        if (states[index] is T known)
            return known;

        var made = new T();
        states[index] = made;
        return made;
    }

    public void Report(Exception exception)
    {
        Log.Write(LogLevel.Error, exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>
    /// Runs one callback so that its failure cannot take the rest of the frame with it. Damaged content is no failure of one
    /// callback: the game cannot go on without it, so it leaves the step for the host to tell the player.
    /// </summary>
    public void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            Report(exception);
        }
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    static class StateIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref stateKinds) - 1;
    }
}
