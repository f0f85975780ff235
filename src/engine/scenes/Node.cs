using System.Collections;
using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>
/// An object of the scene tree: a place in space, its children and, in a subclass, its behaviour. A node is built
/// asleep and wakes when it first becomes active in a loaded scene.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    List<Node>? children;

    public World World { get; } = World.Current;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public Node? Parent { get; private set; }

    /// <summary>In the order they wake and are drawn. Walk a copy when the walk may add or remove children.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>Adds a child, keeping its local transform. Collection initialisers call this.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this);
    }

    /// <summary>Moves this node to the end of <paramref name="parent"/>'s children, or out of the tree.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;

        var position = keepWorldPosition ? Position : default;
        var former = Parent;
        UnlistPlaced();
        former?.children?.Remove(this);
        Parent = parent;
        if (parent != null)
            (parent.children ??= []).Add(this);

        InvalidateTransform();
        OnParentChanged();
        if (keepWorldPosition)
            Position = position;

        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.OnChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>This node or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    public T? FindInParents<T>() where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>This node and all below it, parents first, active or not.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Children.Length - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    public override string ToString() => Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => (children ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Node>)this).GetEnumerator();

    /// <summary>A child came, went, changed its place in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }
}
