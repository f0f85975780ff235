using System.Diagnostics.CodeAnalysis;

namespace Muster.Engine;

/// <summary>Content that is missing or wrong. The message names the file and the field.</summary>
public sealed class AssetException(string path, string? field, string problem)
    : Exception(string.IsNullOrEmpty(field) ? $"assets/{path}: {problem}" : $"assets/{path}: {field}: {problem}");

/// <summary>Data with rules beyond its shape, checked when it is loaded.</summary>
public interface IChecked
{
    void Check(AssetCheck check);
}

/// <summary>A place in a file that is being checked.</summary>
public readonly record struct AssetCheck(string Path, string Field = "")
{
    public void That([DoesNotReturnIf(false)] bool holds, string field, string problem)
    {
        if (!holds)
            throw new AssetException(Path, In(field).Field, problem);
    }

    public AssetCheck In(string field) => this with { Field = Field == "" ? field : $"{Field}.{field}" };

    public void Each<T>(string field, IReadOnlyList<T> items) where T : IChecked
    {
        for (int i = 0; i < items.Count; i++)
        {
            That(items[i] != null, $"{field}[{i}]", "must not be null");
            items[i].Check(In($"{field}[{i}]"));
        }
    }
}
