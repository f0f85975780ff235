using System.Globalization;

namespace Muster.App;

/// <summary>The three groups in which the parameters are applied, each guarded on its own.</summary>
public enum RemoteGroup : byte { Ads, Gameplay, UiFeatures }

/// <summary>
/// Marks a field as a remote parameter: the key that fills it and the values that its feature can use. A switch, a text or a
/// field of an enumeration takes this plain form; a number says its range with one of the forms below.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public class RemoteAttribute(string key, RemoteGroup group) : Attribute
{
    public string Key { get; } = key;

    public RemoteGroup Group { get; } = group;

    /// <summary>Whether a field of this type can take what the declaration lets through.</summary>
    public virtual bool Fits(Type field) => field == typeof(bool) || field == typeof(string) || field.IsEnum;

    /// <summary>Whether the value, as read for the field's type, is one that its feature can use.</summary>
    public virtual bool Accepts(object value, DataCollection tables) => true;

    /// <summary>What a usable value is, to tell whoever wrote an unusable one.</summary>
    public virtual string Expected(Type field, DataCollection tables) =>
        field == typeof(bool) ? "true or false"
        : field == typeof(string) ? "a text"
        : field.IsEnum ? Choices(field)
        : "a number";

    private protected static string Choices(Type enumeration) => string.Join(" or ", Enums.Numbers(enumeration));
}

/// <summary>A count, a wave, a time or a share: a number from <c>min</c> to <c>max</c>, both included.</summary>
public sealed class RemoteRangeAttribute(string key, RemoteGroup group, double min, double max) : RemoteAttribute(key, group)
{
    public override bool Fits(Type field) => field == typeof(int) || field == typeof(float);

    public override bool Accepts(object value, DataCollection tables) =>
        Convert.ToDouble(value, CultureInfo.InvariantCulture) is var number && number >= min && number <= max;

    public override string Expected(Type field, DataCollection tables) =>
        FormattableString.Invariant($"{(field == typeof(int) ? "a whole number" : "a number")} from {min} to {max}");
}

/// <summary>A whole number that stands for a member of <c>choices</c>, which the features compare it with.</summary>
public sealed class RemoteChoiceAttribute(string key, RemoteGroup group, Type choices) : RemoteAttribute(key, group)
{
    public override bool Fits(Type field) => field == typeof(int) && choices.IsEnum;

    public override bool Accepts(object value, DataCollection tables) => Enums.Numbers(choices).Contains((int)value);

    public override string Expected(Type field, DataCollection tables) => Choices(choices);
}

/// <summary>A choice of one of the sets in a data table, counted from 1.</summary>
public sealed class RemoteIndexAttribute(string key, RemoteGroup group, DataTable table) : RemoteAttribute(key, group)
{
    public override bool Fits(Type field) => field == typeof(int);

    public override bool Accepts(object value, DataCollection tables) => tables.Has(table, (int)value - 1);

    public override string Expected(Type field, DataCollection tables) => $"a whole number from 1 to {tables.Count(table)}";
}

/// <summary>The weights of a weighted draw, written as whole numbers between commas.</summary>
public sealed class RemoteWeightsAttribute(string key, RemoteGroup group, int count) : RemoteAttribute(key, group)
{
    public override bool Fits(Type field) => field == typeof(string);

    public override bool Accepts(object value, DataCollection tables) => Weights.TryParse((string)value, count, out _);

    public override string Expected(Type field, DataCollection tables) =>
        $"{count} whole numbers of at least 0 between commas, which add up to at most {int.MaxValue}";
}
