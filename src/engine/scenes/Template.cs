namespace Muster.Engine;

/// <summary>How to build one kind of node. A template holds no state; each world keeps its own pool of it.</summary>
public sealed class Template<T>(Func<T> build) where T : Node
{
    public Pool<T> Pool => World.Current.State<Pools>().Of(this);

    public T Build() => build();

    sealed class Pools
    {
        readonly Dictionary<Template<T>, Pool<T>> pools = [];

        public Pool<T> Of(Template<T> template) =>
            pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool<T>(template);
    }
}

/// <summary>Recycles the nodes of one template. Only position, rotation and parent are reset when one is handed out.</summary>
public sealed class Pool<T> where T : Node
{
    const int Prepared = 5;

    readonly Template<T> template;
    readonly Node home = World.Current.Scenes.Persistent.Add(new Node { Name = $"{typeof(T).Name} pool" });
    readonly Queue<T> free = new();
    readonly HashSet<T> isFree = [];

    internal Pool(Template<T> template)
    {
        this.template = template;
        Prepare(Prepared);
    }

    /// <summary>Builds ahead of need, until at least <paramref name="count"/> nodes are free.</summary>
    public void Prepare(int count)
    {
        while (free.Count < count)
            Return(template.Build());
    }

    /// <summary>
    /// An active, unturned node at <paramref name="position"/>, which is measured in <paramref name="parent"/> if there is one.
    /// </summary>
    public T Take(Vector3 position, Node? parent = null)
    {
        Prepare(1);

        // Oldest first, so that whoever still holds a node just returned sees it inactive rather than reborn.
        var node = free.Dequeue();
        isFree.Remove(node);
        node.SetParent(parent ?? home);
        node.LocalPosition = position;
        node.LocalRotation = Quaternion.Identity;
        node.Active = true;
        return node;
    }

    /// <summary>Deactivates the node and keeps it. Returning it again does nothing.</summary>
    public void Return(T node)
    {
        if (node.IsDestroyed || !isFree.Add(node))
            return;

        node.Active = false;
        node.SetParent(home);
        free.Enqueue(node);
    }
}
