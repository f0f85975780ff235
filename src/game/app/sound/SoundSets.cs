using Scores = System.Collections.Generic.Dictionary<Muster.App.SoundType, string>;

namespace Muster.App;

/// <summary>The tunes and the effects of both editions.</summary>
public sealed record SoundSets(SoundData MusicNormal, SoundData EffectNormal, SoundData MusicChina, SoundData EffectChina)
{
    public static SoundSets Load()
    {
        var file = Assets.Json<Listing>("sounds/sets.json");
        var (musicNormal, effectNormal) = Edition(file.MusicNormal, file.EffectNormal);
        var (musicChina, effectChina) = Edition(file.MusicChina, file.EffectChina);
        return new(musicNormal, effectNormal, musicChina, effectChina);
    }

    /// <summary>The tunes and the effects of an edition, which play the same instruments and so share their notes.</summary>
    static (SoundData Music, SoundData Effects) Edition(Scores music, Scores effects)
    {
        var notes = new NoteSamples([.. music.Values.Concat(effects.Values).Select(AudioClip.ArrangementOf)]);
        return (new(music, notes), new(effects, notes));
    }

    sealed record Listing(Scores MusicNormal, Scores EffectNormal, Scores MusicChina, Scores EffectChina);
}
