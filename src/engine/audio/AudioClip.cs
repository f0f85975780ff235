namespace Muster.Engine;

public enum AudioLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}

/// <summary>A sound. Its score is read and checked at once; its samples are synthesised in the background on request.</summary>
public sealed class AudioClip
{
    const string InstrumentsPath = "sounds/instruments.json";

    readonly ServiceRegistry services = World.Current.Services;
    readonly NoteSamples? sharedNotes;
    Task<SampledPiece>? synthesis;

    /// <param name="name">The score's path below assets/sounds, such as "standard/click".</param>
    /// <param name="sharedNotes">Notes that it shares with the other sounds of its game; without them, it has its own.</param>
    public AudioClip(string name, NoteSamples? sharedNotes = null)
    {
        Name = name;
        Arrangement = ArrangementOf(name);
        Length = (float)Synthesiser.Duration(Arrangement);
        this.sharedNotes = sharedNotes;
    }

    public string Name { get; }

    public Arrangement Arrangement { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>In a world without a mixer there is nothing to load, so every clip counts as loaded.</summary>
    public AudioLoadState LoadState => synthesis switch
    {
        null => services.Find<Mixer>() is null ? AudioLoadState.Loaded : AudioLoadState.Unloaded,
        { IsCompletedSuccessfully: true } => AudioLoadState.Loaded,
        { IsCompleted: true } => AudioLoadState.Failed,
        _ => AudioLoadState.Loading,
    };

    internal SampledPiece? Piece => synthesis is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts the synthesis, unless it is running or has succeeded.</summary>
    public void LoadAudioData()
    {
        if (LoadState is AudioLoadState.Unloaded or AudioLoadState.Failed)
            synthesis = Task.Run(() => new SampledPiece(Arrangement, sharedNotes ?? new NoteSamples([Arrangement])));
    }

    /// <summary>The score of a sound, read and checked once for all worlds.</summary>
    public static Arrangement ArrangementOf(string name) => Assets.Shared($"sounds/{name}.json", Arrange);

    public override string ToString() => Name;

    static Arrangement Arrange(AssetFolder assets, string path)
    {
        var instruments = assets.Shared(InstrumentsPath, static (from, file) => from.Json<Dictionary<string, Instrument>>(file));
        try
        {
            return new Arrangement(assets.Json<Score>(path), instruments);
        }
        catch (FormatException mistake)
        {
            throw new AssetException(path, field: null, mistake.Message);
        }
    }
}
