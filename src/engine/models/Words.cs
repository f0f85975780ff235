using System.Globalization;

namespace Muster.Engine;

/// <summary>Reads a line of a model or animation file, word by word. Mistakes are <see cref="FormatException"/>s.</summary>
sealed class Words(string line)
{
    readonly Queue<string> words = new(line.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries));

    public bool Any => words.Count > 0;

    /// <summary>Runs <paramref name="read"/>, and names the file and the field in any mistake that it finds.</summary>
    public static void Check(string path, string field, Action read)
    {
        try
        {
            read();
        }
        catch (FormatException mistake)
        {
            throw new AssetException(path, field, mistake.Message);
        }
    }

    /// <summary>"arm*" stands for "armR" and its mirror image "armL"; any other name for itself.</summary>
    public static (string Name, bool Mirrored)[] Sides(string name) =>
        name.EndsWith('*') ? [(name[..^1] + "R", false), (name[..^1] + "L", true)] : [(name, false)];

    public static int IndexOf(IEnumerable<string> names, string name, string what) =>
        names.ToList().IndexOf(name) is >= 0 and var index ? index : throw new FormatException($"there is no {what} '{name}'");

    public string Next() => words.TryDequeue(out var word) ? word : throw new FormatException($"'{line}' ends too soon");

    /// <summary>All the numbers up to the next word.</summary>
    public float[] Numbers()
    {
        var numbers = new List<float>();
        while (words.TryPeek(out var word) && float.TryParse(word, NumberStyles.Float, null, out var number))
        {
            numbers.Add(number);
            words.Dequeue();
        }

        return [.. numbers];
    }

    /// <summary>The rest of the line, as a vector.</summary>
    public Vector3 LastVector()
    {
        var vector = Vector(Numbers());
        return Any ? throw new FormatException($"'{Next()}' is not a number") : vector;
    }

    /// <summary>Three numbers, or one that stands for all three.</summary>
    public static Vector3 Vector(float[] numbers) => numbers switch
    {
        [var all] => new Vector3(all),
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw new FormatException($"expected one number or three, not {numbers.Length}"),
    };
}
