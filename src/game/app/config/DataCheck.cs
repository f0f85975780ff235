using System.Runtime.CompilerServices;

namespace Muster.App;

/// <summary>Authored data with rules beyond its shape.</summary>
public interface ICheckedData
{
    void Check(DataCheck check);
}

/// <summary>Tests the values of a data file. The first that fails ends the start with the file and the field named.</summary>
public readonly struct DataCheck(string file, string path = "")
{
    /// <summary>Reads and checks a file under the assets folder.</summary>
    public static T Load<T>(string file) where T : class, ICheckedData
    {
        var data = Assets.Json<T>(file);
        data.Check(new DataCheck(file));
        return data;
    }

    /// <summary>A check of the record that a field holds.</summary>
    public DataCheck Within(string field) => new(file, $"{path}{field}.");

    public void That(bool holds, string field, string rule)
    {
        if (!holds)
            throw new AssetException(file, $"{path}{field} {rule}");
    }

    public void Positive(double value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value > 0, field, "must be above 0");

    public void AtLeast(double value, double min, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min, field, $"must be at least {min}");

    public void Between(double value, double min, double max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value >= min && value <= max, field, $"must be from {min} to {max}");

    /// <summary>The list has entries, and each keeps the rule.</summary>
    public void Each<T>(
        IReadOnlyList<T> list, Predicate<T> holds, string rule, [CallerArgumentExpression(nameof(list))] string field = "")
    {
        That(list.Count > 0, field, "must not be empty");
        for (int index = 0; index < list.Count; index++)
            That(holds(list[index]), $"{field}[{index}]", rule);
    }

    /// <summary>The list has records, and each passes its own check.</summary>
    public void Each<T>(IReadOnlyList<T> list, [CallerArgumentExpression(nameof(list))] string field = "") where T : ICheckedData
    {
        Each(list, record => record is not null, "must not be null", field);
        for (int index = 0; index < list.Count; index++)
            list[index].Check(Within($"{field}[{index}]"));
    }
}
