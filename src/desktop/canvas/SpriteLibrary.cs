using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Muster.Desktop;

/// <summary>
/// The SVG sprites by name. Reading one takes far longer than rasterising it, so all are read on another thread from the start.
/// </summary>
internal sealed class SpriteLibrary : IDisposable
{
    const string Folder = "sprites";
    const string Extension = ".svg";

    readonly AssetFolder assets;
    readonly ConcurrentDictionary<string, Lazy<Artwork>> sprites = new();
    readonly Task warmUp;
    volatile bool closing;

    public SpriteLibrary(AssetFolder assets)
    {
        this.assets = assets;
        warmUp = Task.Run(ReadAll);
    }

    /// <exception cref="AssetException">The file is missing or is no picture.</exception>
    public Artwork Get(string name) => sprites.GetOrAdd(name, Defer, assets).Value;

    public void Dispose()
    {
        closing = true;
        warmUp.Wait();
    }

    public static IEnumerable<string> Names(AssetFolder assets) =>
        assets.List(Folder, Extension).Select(path => path[(Folder.Length + 1)..^Extension.Length]);

    public static Artwork Read(AssetFolder assets, string name)
    {
        string path = $"{Folder}/{name}{Extension}";
        try
        {
            byte[] text = assets.Bytes(path);
            using var file = new MemoryStream(text);
            using var svg = new SKSvg();
            if (svg.Load(file) is not { CullRect.IsEmpty: false } parsed)
                throw new AssetException(path, "viewBox", "is missing or empty");

            // A recording of our own lets the parsed document go, which is many times larger.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            var picture = recorder.EndRecording();
            return new Artwork(parsed.CullRect, canvas => canvas.DrawPicture(picture))
            {
                IsSoft = text.AsSpan().IndexOf("data-soft=\"true\""u8) >= 0,
            };
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException(path, field: null, error.Message);
        }
    }

    static Lazy<Artwork> Defer(string name, AssetFolder assets) => new(() => Read(assets, name));

    void ReadAll()
    {
        foreach (string name in Names(assets).TakeWhile(_ => !closing))
        {
            try
            {
                Get(name);
            }
            catch (AssetException)
            {
                // The entry keeps its error, and reports it if the sprite is ever drawn.
            }
        }
    }
}
