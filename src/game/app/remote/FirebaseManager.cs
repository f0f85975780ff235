using System.Text.Json.Nodes;

namespace Muster.App;

/// <summary>
/// The remotely tunable parameters. A key that was not fetched keeps the value that its parameter has; a value that its feature
/// cannot use gives the parameter its built-in default, with a warning that names the key.
/// </summary>
[Singleton("FirebaseManager", isDontDestroy: true)]
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    static readonly HashSet<string> KnownKeys =
        [.. typeof(RemoteConfigParameters).GetFields().Select(key => (string)key.GetRawConstantValue()!)];

    readonly RemoteConfigFetched remoteConfigFetchedEvent = new();
    readonly DataCollection tables;
    readonly object?[] builtIns;

    /// <param name="fetched">The values by key, which are applied as soon as the manager wakes.</param>
    /// <param name="tables">The sets of data that the parameters counted from 1 choose between.</param>
    public FirebaseManager(JsonObject fetched, DataCollection tables)
    {
        Fetched = fetched;
        this.tables = tables;
        builtIns = BuiltInValues();
    }

    /// <summary>
    /// The values as last fetched. A fetcher replaces them and calls <see cref="OnRemoteConfigFetched"/>. Keys match exactly,
    /// whatever the comparer of the object, as a remote service matches them.
    /// </summary>
    public JsonObject Fetched { get; set; }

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
            Log.Warning($"The remote parameter \"{key}\" is unknown and is not applied.");

        GetAdsConfigs();
        GetGameplayConfigs();
        GetUiFeatureConfigs();
        EventManager.Instance.Raise(remoteConfigFetchedEvent);
    }

    /// <exception cref="FormatException">The key was not fetched, or not as true or false.</exception>
    public bool GetAndTrackBool(string remoteParam) => Read<bool>(remoteParam);

    /// <exception cref="FormatException">The key was not fetched, or not as a whole number that fits an int.</exception>
    public int GetAndTrackInt(string remoteParam) => Read<int>(remoteParam);

    /// <exception cref="FormatException">The key was not fetched, or not as a text.</exception>
    public string GetAndTrackString(string remoteParam) => Read<string>(remoteParam);

    protected override void Awake()
    {
        base.Awake();
        if (!continueAwake)
            return;

        TrackingManager.TrackUserProperty(TrackingUserProperty.IS_DEVELOPER, "false");
        OnFirebaseInitialized();
    }

    /// <summary>The value fetched under exactly this key; a key that differs only in case is another, unknown, key.</summary>
    (bool IsGiven, JsonNode? Node) Given(string key)
    {
        foreach (var (name, node) in Fetched)
        {
            if (string.Equals(name, key, StringComparison.Ordinal))
                return (true, node);
        }

        return (false, null);
    }
}
