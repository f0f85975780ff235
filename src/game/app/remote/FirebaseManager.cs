using System.Text.Json;
using System.Text.Json.Nodes;

namespace Muster.App;

/// <summary>The remotely tunable parameters. A key that was not fetched, or has an unusable value, keeps its default.</summary>
/// <param name="fetched">The values by key, which are applied as soon as the manager wakes.</param>
[Singleton("FirebaseManager", isDontDestroy: true)]
public sealed partial class FirebaseManager(JsonObject fetched) : Singleton<FirebaseManager>
{
    static readonly HashSet<object?> KnownKeys =
        [.. typeof(RemoteConfigParameters).GetFields().Select(key => key.GetRawConstantValue())];

    readonly RemoteConfigFetched remoteConfigFetchedEvent = new();

    /// <summary>What is logged ahead of a failure in the group that is being applied.</summary>
    string failureHeading = "";

    /// <summary>The values as last fetched. A fetcher replaces them and calls <see cref="OnRemoteConfigFetched"/>.</summary>
    public JsonObject Fetched { get; set; } = fetched;

    /// <summary>While set, <see cref="OnFirebaseInitialized"/> applies nothing.</summary>
    public bool isRemoteConfig { get; set; }

    public void OnFirebaseInitialized()
    {
        if (!isRemoteConfig)
            OnRemoteConfigFetched();
    }

    public void OnRemoteConfigFetched()
    {
        foreach (var (key, _) in Fetched.Where(parameter => !KnownKeys.Contains(parameter.Key)))
            Log.Refused($"The remote parameter \"{key}\" is unknown.");

        GetAdsConfigs();
        GetGameplayConfigs();
        GetUiFeatureConfigs();
        EventManager.Instance.Raise(remoteConfigFetchedEvent);
    }

    public bool GetAndTrackBool(string remoteParam) => Read<bool>(remoteParam, "true or false");

    public int GetAndTrackInt(string remoteParam) => Read<int>(remoteParam, "a whole number");

    public string GetAndTrackString(string remoteParam) => Read<string>(remoteParam, "a text");

    protected override void Awake()
    {
        base.Awake();
        if (!continueAwake)
            return;

        TrackingManager.TrackUserProperty(TrackingUserProperty.IS_DEVELOPER, "false");
        OnFirebaseInitialized();
    }

    static FormatException Unusable(string key, string expected) => new($"The remote parameter \"{key}\" must be {expected}.");

    float GetFloat(string key) => Read<float>(key, "a number");

    T GetChoice<T>(string key) where T : struct, Enum =>
        Enums.FromInt<T>(GetAndTrackInt(key))
        ?? throw Unusable(key, string.Join(" or ", Enum.GetValues<T>().Select(Enums.ToInt)));

    T Read<T>(string key, string expected)
    {
        try
        {
            return Fetched[key].Deserialize<T>() ?? throw Unusable(key, expected);
        }
        catch (JsonException)
        {
            throw Unusable(key, expected);
        }
    }

    void Fill<T>(ref T parameter, string key, Func<string, T> read)
    {
        if (!Fetched.ContainsKey(key))
            return;

        try
        {
            parameter = read(key);
        }
        catch (FormatException failure)
        {
            Log.Refused(failureHeading);
            Log.Refused(failure.Message);
        }
    }
}
