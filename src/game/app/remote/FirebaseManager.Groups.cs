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
        .. from field in typeof(FirebaseManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
           let rule = field.GetCustomAttribute<RemoteAttribute>(inherit: false)
           where rule is not null
           orderby field.MetadataToken
           select (field, rule),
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
                if (rule.Group != group || Given(rule.Key) is not (true, var given))
                    continue;

                if (Usable(field.FieldType, rule) is { } value)
                    field.SetValue(this, value);
                else
                    FallBack(field, rule, given, builtIns[i]);
            }
        }
        catch (Exception failure)
        {
            // Only a parameter declared for a type that it cannot take gets here; the other groups still apply.
            Log.Error(failureHeading);
            Log.Error(failure.Message);
        }
    }

    /// <summary>The value fetched for a field, or null when its feature cannot use it.</summary>
    object? Usable(Type field, RemoteAttribute rule)
    {
        try
        {
            object value = field == typeof(bool) ? GetAndTrackBool(rule.Key)
                : field == typeof(string) ? GetAndTrackString(rule.Key)
                : field == typeof(float) ? Read<float>(rule.Key)
                : field.IsEnum ? Enums.FromInt(field, GetAndTrackInt(rule.Key)) ?? throw new FormatException()
                : GetAndTrackInt(rule.Key);
            return rule.Accepts(value, tables) ? value : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    void FallBack(FieldInfo field, RemoteAttribute rule, JsonNode? given, object? builtIn)
    {
        field.SetValue(this, builtIn);
        Log.Warning($"The remote parameter \"{rule.Key}\" is {given?.ToJsonString() ?? "null"}, "
            + $"but must be {rule.Expected(field.FieldType, tables)}; its default {AsWritten(builtIn)} is used.");
    }

    static string AsWritten(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string text => JsonValue.Create(text).ToJsonString(),
        Enum member => Convert.ToInt32(member, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    /// <exception cref="FormatException">The key was not fetched, or not as a <typeparamref name="T"/>.</exception>
    T Read<T>(string key)
    {
        try
        {
            if (Given(key) is (true, var node) && node.Deserialize<T>() is { } value)
                return value;
        }
        catch (JsonException)
        {
        }

        throw new FormatException($"The remote parameter \"{key}\" is not a {typeof(T).Name}.");
    }
}
