namespace Muster.Engine;

/// <summary>The root of a loaded scene.</summary>
public sealed class Scene : Node
{
    internal Scene(string name) => Name = name;

    internal bool IsLoaded { get; set; }

    private protected override bool HasLiveParent => IsLoaded;
}

/// <summary>A scene on its way in or out.</summary>
public sealed class SceneOperation
{
    public float Progress { get; internal set; }

    public event Action<SceneOperation>? Completed;

    internal void Complete()
    {
        Progress = 1;
        Completed?.Invoke(this);
    }
}

/// <summary>
/// Loads scenes beside each other. A scene is a function that builds its nodes; they wake together once it is whole.
/// </summary>
public sealed class SceneManager
{
    readonly World world;
    readonly OrderedDictionary<string, Action<Scene>> builders = [];
    readonly List<Scene> loaded = [];
    readonly Queue<IEnumerator<Wait>> pending = new();

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("Persistent");
        Open(Persistent);
    }

    /// <summary>The home of nodes that outlive every scene load, such as pooled objects.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Scenes get their build index in the order they are registered.</summary>
    public void Register(string name, Action<Scene> build) => builders.Add(name, build);

    public string NameOf(int buildIndex) => builders.GetAt(buildIndex).Key;

    /// <summary>Loads a scene at once, in place of all loaded ones.</summary>
    public void Load(string name)
    {
        var scene = Build(name);
        foreach (var replaced in loaded.Where(other => other != Persistent).ToList())
            Close(replaced);
        Open(scene);
    }

    /// <summary>Loads a scene beside the loaded ones over the next frames.</summary>
    public SceneOperation LoadAdditive(string name) => Enqueue(operation => Loading(name, operation));

    public SceneOperation Unload(string name) => Enqueue(operation => Unloading(name, operation));

    /// <summary>
    /// Every active <typeparamref name="T"/> in the loaded scenes. It walks them all, so it is not for every frame.
    /// </summary>
    public List<T> FindAll<T>() =>
        [.. loaded.SelectMany(scene => scene.SelfAndDescendants()).Where(node => node.ActiveInHierarchy).OfType<T>()];

    internal void Step()
    {
        if (pending.Count > 0)
            world.Guard(this, static scenes => scenes.AdvanceFirstOperation());
    }

    // An iterator that has thrown reports its end on the next frame, so a failed load does not block later ones.
    void AdvanceFirstOperation()
    {
        if (!pending.Peek().MoveNext())
            pending.Dequeue();
    }

    SceneOperation Enqueue(Func<SceneOperation, IEnumerator<Wait>> steps)
    {
        var operation = new SceneOperation();
        pending.Enqueue(steps(operation));
        return operation;
    }

    IEnumerator<Wait> Loading(string name, SceneOperation operation)
    {
        var scene = Build(name);
        operation.Progress = 0.5f;
        yield return Wait.Frame;
        Open(scene);
        operation.Complete();
    }

    IEnumerator<Wait> Unloading(string name, SceneOperation operation)
    {
        Close(loaded.Find(scene => scene.Name == name) ?? throw new InvalidOperationException($"Scene {name} is not loaded."));
        yield return Wait.Frame;
        operation.Complete();
    }

    Scene Build(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene {name}.", nameof(name));

        var scene = new Scene(name);
        build(scene);
        return scene;
    }

    void Open(Scene scene)
    {
        loaded.Add(scene);
        scene.IsLoaded = true;
        scene.RefreshActivity();
    }

    void Close(Scene scene)
    {
        loaded.Remove(scene);
        scene.DestroyNow();
    }
}
