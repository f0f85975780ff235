using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Muster.App;

// Applies the parameters group by group, each value checked against its declaration.
public sealed partial class FirebaseManager
{
    const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The parameters, in the order in which they are declared and applied.</summary>
    static readonly (FieldInfo Field, RemoteAttribute Rule)[] Parameters =
    [
        .. from field in typeof(FirebaseManager).GetFields(PublicFields)
           orderby field.MetadataToken
           select (field, Declaration(field)),
    ];

    public void GetAdsConfigs() => Apply(RemoteGroup.Ads, " Ads cannot FETCH REMOTE CONFIG");

    public void GetGameplayConfigs() => Apply(RemoteGroup.Gameplay, "Gameplay cannot FETCH REMOTE CONFIG");

    public void GetUiFeatureConfigs() => Apply(RemoteGroup.UiFeatures, " UI Features cannot FETCH REMOTE CONFIG");

    /// <summary>A field without a fitting declaration would never be applied, so the first start fails instead.</summary>
    static RemoteAttribute Declaration(FieldInfo field) =>
        field.GetCustomAttribute<RemoteAttribute>(inherit: false) is { } rule && rule.Fits(field.FieldType)
            ? rule
            : throw new InvalidOperationException($"The remote parameter {field.Name} has no declaration that fits its type.");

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
            // Each value is checked, so nothing known fails here; a fault in one group still leaves the others to apply.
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
