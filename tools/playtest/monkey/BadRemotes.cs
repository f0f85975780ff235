using System.Text.Json.Nodes;
using static Muster.App.RemoteConfigParameters;

namespace Muster.Playtest;

/// <summary>Remote parameters as a careless publisher's console might send them: wrong kinds, wrong sizes, wrong names.</summary>
static class BadRemotes
{
    const int MostDamaged = 8;

    static readonly string[] Keys =
        [.. typeof(App.RemoteConfigParameters).GetFields().Select(field => field.GetRawConstantValue()).OfType<string>().Distinct()];

    static readonly string[] Misspelt = ["is_talent_veiw", "level_data ", "LEVEL_DATA", "", "shop_iap_packages", "xgold"];

    static readonly string[] Weights =
        ["", "1,2", "a,b,c", "-1,5,5", "0,0,0", "2147483647,2147483647,1", "60;30;10", "60,30,10,", " 60 , 30 , 10 ", "1e3,1,1"];

    /// <summary>A fair mix with a few of its values, and now and then a key, spoilt.</summary>
    public static JsonObject Mix(RandomGenerator random)
    {
        var mix = RemoteMixes.Mix(random);
        for (int left = random.Range(1, MostDamaged + 1); left > 0; left--)
        {
            if (random.Chance(0.15f))
                mix[random.Pick(Misspelt)] = random.OneOf<JsonNode?>(true, 1);
            else
                mix[random.Pick(Keys)] = random.Chance(0.2f) ? JsonValue.Create(random.Pick(Weights)) : Value(random);
        }
        return mix;
    }

    /// <summary>Out of range, of the wrong kind, or missing altogether.</summary>
    static JsonNode? Value(RandomGenerator random) => random.Range(0, 6) switch
    {
        0 => random.OneOf(-1, 0, 3, 9, 258, int.MaxValue, int.MinValue),
        1 => random.OneOf(0.5, -2.5, 1e12, double.Epsilon),
        2 => JsonValue.Create(random.OneOf("", "1", "true", "rubbish")),
        3 => random.OneOf<JsonNode?>(new JsonArray(), new JsonObject(), new JsonArray(1, 2)),
        4 => random.OneOf(true, false),
        _ => null,
    };
}
