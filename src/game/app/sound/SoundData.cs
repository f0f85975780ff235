namespace Muster.App;

/// <summary>A set of tunes or of effects.</summary>
/// <param name="scores">The score of each sound, by its path below assets/sounds.</param>
/// <param name="notes">The notes that its sounds share with the other set of the edition.</param>
public sealed class SoundData(Dictionary<SoundType, string> scores, NoteSamples notes)
{
    readonly Dictionary<SoundType, AudioClip> soundCollection =
        scores.ToDictionary(sound => sound.Key, sound => new AudioClip(sound.Value, notes));

    public AudioClip? GetSound(SoundType type)
    {
        if (!soundCollection.TryGetValue(type, out var clip))
            Log.Error($"SoundCollection does not have {type}");
        return clip;
    }

    /// <summary>Starts synthesising every clip, so that none is late when it is first wanted.</summary>
    public void Preload()
    {
        foreach (var clip in soundCollection.Values)
            clip.LoadAudioData();
    }
}
