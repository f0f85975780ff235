using Scores = System.Collections.Generic.Dictionary<Muster.App.SoundType, string>;

namespace Muster.App;

/// <summary>The tunes and the effects of both editions.</summary>
public sealed record SoundSets(SoundData MusicNormal, SoundData EffectNormal, SoundData MusicChina, SoundData EffectChina)
{
    public static SoundSets Load()
    {
        var file = Assets.Json<Listing>("sounds/sets.json");
        return new(new(file.MusicNormal), new(file.EffectNormal), new(file.MusicChina), new(file.EffectChina));
    }

    sealed record Listing(Scores MusicNormal, Scores EffectNormal, Scores MusicChina, Scores EffectChina);
}
