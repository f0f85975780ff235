namespace Muster.Foundation;

/// <summary>A singleton whose settings are stored data. Nodes are built in code, so it behaves like any other.</summary>
public abstract class SerializedSingleton<T> : Singleton<T> where T : SerializedSingleton<T>;

/// <summary>Marks a scene object that finds its own references.</summary>
public abstract class AutoReferencer<T> : Node where T : AutoReferencer<T>;

/// <summary>Names the template of a class and says whether its objects outlive their scene.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefabAttribute(string name, bool persistent = false) : Attribute
{
    public string Name { get; } = name;

    public bool Persistent { get; } = persistent;
}
