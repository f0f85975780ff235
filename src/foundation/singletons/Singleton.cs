using System.Reflection;

namespace Muster.Foundation;

/// <summary>Base of the managers of which a world has one. The first to wake is adopted; later ones destroy themselves.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    /// <summary>The manager adopted last. Reading it before any has woken is a wiring mistake and throws.</summary>
    public static T Instance => Adopted ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken up yet.");

    /// <summary>The living manager, or null before it wakes and after it is destroyed.</summary>
    public static T? InstanceOrNull => Adopted is { IsDestroyed: false } living ? living : null;

    public static bool HasInstance => InstanceOrNull is not null;

    /// <summary>False for a duplicate, which should skip the rest of its wake-up.</summary>
    public bool continueAwake { get; private set; }

    static T? Adopted
    {
        get => World.Current.State<Holder>().Instance;
        set => World.Current.State<Holder>().Instance = value;
    }

    protected override void Awake()
    {
        continueAwake = !HasInstance;
        if (continueAwake)
            GetInstance();
        else
            Destroy();
    }

    /// <summary>Adopts this manager, and keeps it across scenes if its class asks for that.</summary>
    void GetInstance()
    {
        Adopted = (T)this;

        // Not at once: the scene is still walking its children to wake them.
        if (typeof(T).GetCustomAttribute<SingletonAttribute>() is { IsDontDestroy: true })
            After(Wait.EndOfFrame, () => SetParent(World.Scenes.Persistent));
    }

    sealed class Holder
    {
        public T? Instance { get; set; }
    }
}
