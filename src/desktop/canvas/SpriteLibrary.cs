using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Muster.Desktop;

/// <summary>
/// The SVG sprites by name. Reading one takes far longer than rasterising it, so all are read on another thread from the start.
/// </summary>
internal sealed class SpriteLibrary : IDisposable
{
    const string Extension = ".svg";

    readonly string folder;
    readonly ConcurrentDictionary<string, Lazy<Artwork>> sprites = new();
    readonly CancellationTokenSource closing = new();
    readonly Task warmUp;

    public SpriteLibrary(string assetsFolder)
    {
        folder = Path.Combine(assetsFolder, "sprites");
        warmUp = Task.Run(ReadAll);
    }

    /// <exception cref="InvalidDataException">The file is missing or is no picture.</exception>
    public Artwork Get(string name) =>
        sprites.GetOrAdd(name, static (key, folder) => new Lazy<Artwork>(() => Read(folder, key)), folder).Value;

    public void Dispose()
    {
        closing.Cancel();
        warmUp.Wait();
        closing.Dispose();
    }

    public static Artwork Read(string folder, string name)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, name + Extension));
            using var svg = new SKSvg();
            if (svg.Load(file) is not { CullRect.IsEmpty: false } parsed)
                throw new FormatException("It has no size.");

            // A recording of our own lets the parsed document go, which is many times larger.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            var picture = recorder.EndRecording();
            return new Artwork(parsed.CullRect, canvas => canvas.DrawPicture(picture));
        }
        catch (Exception error) when (error is IOException or FormatException or System.Xml.XmlException)
        {
            throw new InvalidDataException($"sprites/{name}{Extension}: {error.Message}", error);
        }
    }

    void ReadAll()
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories))
        {
            if (closing.IsCancellationRequested)
                return;
            try
            {
                Get(Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/'));
            }
            catch (InvalidDataException)
            {
                // The entry keeps its error, and reports it if the sprite is ever drawn.
            }
        }
    }
}
