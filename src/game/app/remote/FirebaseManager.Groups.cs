using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Muster.App;

// Applies the parameters group by group, each value checked against its declaration.
public sealed partial class FirebaseManager
{
    /// <summary>The declared parameters, in the order in which they are declared and applied.</summary>
    static readonly (FieldInfo Field, RemoteAttribute Rule)[] Parameters =
    [
        .. typeof(FirebaseManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (field, rule: field.GetCustomAttribute<RemoteAttribute>(inherit: false)))
            .Where(parameter => parameter.rule is not null)
            .Select(parameter => (parameter.field, parameter.rule!)),
    ];

    public void GetAdsConfigs() => Apply(RemoteGroup.Ads, " Ads cannot FETCH REMOTE CONFIG");

    public void GetGameplayConfigs() => Apply(RemoteGroup.Gameplay, "Gameplay cannot FETCH REMOTE CONFIG");

    public void GetUiFeatureConfigs() => Apply(RemoteGroup.UiFeatures, " UI Features cannot FETCH REMOTE CONFIG");

    object?[] BuiltInValues() => [.. Parameters.Select(parameter => parameter.Field.GetValue(this))];

    void Apply(RemoteGroup group, string failureHeading)
    {
        try
        {
            for (int i = 0; i < Parameters.Length; i++)
            {
                var (field, rule) = Parameters[i];
                if (rule.Group == group && Given(rule.Key) is var (isGiven, node) && isGiven)
                    field.SetValue(this, Usable(field.FieldType, rule) ?? Unusable(rule, node, field.FieldType, builtIns[i]));
            }
        }
        catch (Exception failure)
        {
            Log.Error(failureHeading);
            Log.Error(failure.Message);
        }
    }

    /// <summary>The value for a field, or null when its feature cannot use it.</summary>
    object? Usable(Type field, RemoteAttribute rule)
    {
        try
        {
            object value = field == typeof(bool) ? GetAndTrackBool(rule.Key)
                : field == typeof(string) ? GetAndTrackString(rule.Key)
                : field == typeof(float) ? Read<float>(rule.Key)
                : field.IsEnum ? Member(field, GetAndTrackInt(rule.Key)) ?? throw new FormatException()
                : GetAndTrackInt(rule.Key);
            return rule.Accepts(value, tables) ? value : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    object? Unusable(RemoteAttribute rule, JsonNode? given, Type field, object? builtIn)
    {
        Log.Warning($"The remote parameter \"{rule.Key}\" is {given?.ToJsonString() ?? "null"}, "
            + $"but must be {rule.Expected(field, tables)}; its default {AsWritten(builtIn)} is used.");
        return builtIn;
    }

    static string AsWritten(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string text => JsonValue.Create(text).ToJsonString(),
        Enum member => Convert.ToInt32(member, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    /// <summary>The member of an enumeration with this number. A cast would wrap 258 round into a byte-sized member.</summary>
    static object? Member(Type choices, int number) =>
        Enum.GetValues(choices).Cast<object>().FirstOrDefault(member => Convert.ToInt32(member, CultureInfo.InvariantCulture) == number);

    T Read<T>(string key)
    {
        try
        {
            return Given(key) is (true, var node) ? node.Deserialize<T>() ?? throw new FormatException() : throw new FormatException();
        }
        catch (JsonException)
        {
            throw new FormatException();
        }
    }
}
