namespace Muster.Engine;

/// <summary>The tail of a line in a model file: words and their numbers, as in <c>at 0 4 2 turn 90 0 0 mirror</c>.</summary>
sealed class LineOptions
{
    readonly Dictionary<string, float[]> unread = [];

    public LineOptions(Words words)
    {
        while (words.Any)
        {
            var name = words.Next();
            if (!unread.TryAdd(name, words.Numbers()))
                throw new FormatException($"'{name}' is given twice");
        }
    }

    public bool Flag(string name) => unread.Remove(name);

    public float Number(string name, float fallback) => !unread.Remove(name, out var numbers) ? fallback
        : numbers is [var number] ? number : throw new FormatException($"'{name}' takes one number");

    public Vector3 Vector(string name, Vector3 fallback) =>
        unread.Remove(name, out var numbers) ? Words.Vector(numbers) : fallback;

    public Pose Place() => new(Vector("at", Vector3.Zero), Vector("turn", Vector3.Zero), Vector("scale", Vector3.One));

    /// <summary>Fails on a word that nobody asked for, which is a typing mistake.</summary>
    public void Finish()
    {
        if (unread.Count > 0)
            throw new FormatException($"'{unread.Keys.First()}' means nothing here");
    }
}
