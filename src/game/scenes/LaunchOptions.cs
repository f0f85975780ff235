using System.Text.Json.Nodes;

namespace Muster.Scenes;

/// <summary>All that the command line, or a test, decides about one run of the game.</summary>
public sealed record LaunchOptions
{
    public const string DefaultRemoteAsset = "remote/default.json";

    /// <summary>The clock, seed, store, assets, platform and screen.</summary>
    public WorldSetup World { get; init; } = new();

    /// <summary>Where the store's file reports what the player has to be told.</summary>
    public StoreProblems SaveProblems { get; init; } = new();

    /// <summary>The remote parameters by key; null for those of <see cref="DefaultRemoteAsset"/>.</summary>
    public JsonObject? Remote { get; init; }

    /// <summary>Whether the cheats and the other aids for developers exist.</summary>
    public bool Dev { get; init; }

    /// <summary>The distribution channel that the publisher reports.</summary>
    public string Channel { get; init; } = "";

    public AdvertMode Adverts { get; init; } = AdvertMode.Rewarded;
}
