namespace Muster.Playtest;

/// <summary>Lets a feature join the tour or the campaign by adding a file, with no list to edit.</summary>
static class Subclasses
{
    /// <summary>One of each concrete subclass in this program, in the order of their names.</summary>
    public static List<T> Create<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<T>(),
    ];
}
