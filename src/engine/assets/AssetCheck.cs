using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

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

    public void Positive(double value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value > 0, field, "must be above 0");

    public void AtLeast(double value, double min, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min, field, $"must be at least {min}");

    public void Between(double value, double min, double max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min && value <= max, field, $"must be from {min} to {max}");

    /// <summary>The list has entries, and each of them keeps the rule.</summary>
    public void All<T>(
        IReadOnlyList<T> items, Predicate<T> holds, string problem, [CallerArgumentExpression(nameof(items))] string field = "")
    {
        That(items.Count > 0, field, "must not be empty");
        for (int i = 0; i < items.Count; i++)
            That(items[i] is { } item && holds(item), $"{field}[{i}]", problem);
    }

    public void Each<T>(string field, IReadOnlyList<T> items) where T : IChecked
    {
        for (int i = 0; i < items.Count; i++)
        {
            That(items[i] != null, $"{field}[{i}]", "must not be null");
            items[i].Check(In($"{field}[{i}]"));
        }
    }
}
