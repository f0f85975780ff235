using System.Text.Json;
using System.Text.Json.Nodes;

namespace Muster.Harness;

/// <summary>Lets a test bring small tuning of its own, so that rebalancing the game does not break it.</summary>
public static class Tuning
{
    /// <summary>The folder with one JSON file changed: <c>assets.Edit(path, json => json["price"] = 10)</c>.</summary>
    public static AssetFolder Edit(this AssetFolder assets, string path, Action<JsonNode> change)
    {
        var names = new JsonNodeOptions { PropertyNameCaseInsensitive = true };
        var syntax = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var json = JsonNode.Parse(assets.Text(path), names, syntax) ?? throw new AssetException(path, field: null, "is empty");
        change(json);
        return assets.With(path, json.ToJsonString());
    }
}
