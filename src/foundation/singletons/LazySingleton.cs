namespace qoz;

/// <summary>Base of a manager that no scene holds: the first read of <see cref="Instance"/> creates it.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var holder = World.Current.State<Holder>();
            lock (holder)
            {
                if (holder.Instance is not { IsDestroyed: false })
                {
                    holder.Instance = new T { Name = typeof(T).ToString() };
                    World.Current.Scenes.Persistent.Add(holder.Instance);
                    holder.Instance.Init();
                }

                return holder.Instance;
            }
        }
    }

    /// <summary>Runs once, right after the instance is created.</summary>
    public virtual void Init() { }

    public virtual void Build() { }

    sealed class Holder
    {
        public T? Instance { get; set; }
    }
}
