using System.Collections.Concurrent;
using System.Text;

namespace Muster.Engine;

/// <summary>The game's content, by paths such as "data/levels.json". Worlds on any thread may share one folder.</summary>
public sealed class AssetFolder
{
    readonly string root;
    readonly Dictionary<string, byte[]> replaced;
    readonly ConcurrentDictionary<(Type, string), object> shared;
    readonly ConcurrentDictionary<(Type, string), object> own = new();

    public AssetFolder(string root) : this(root, [], new()) { }

    AssetFolder(string root, Dictionary<string, byte[]> replaced, ConcurrentDictionary<(Type, string), object> shared) =>
        (this.root, this.replaced, this.shared) = (root, replaced, shared);

    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>This folder with one file replaced or added, for a test's own tuning.</summary>
    public AssetFolder With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="With(string, string)"/>
    public AssetFolder With(string path, byte[] bytes) => new(root, new(replaced) { [path] = bytes }, shared);

    public bool Exists(string path) => replaced.ContainsKey(path) || File.Exists(Path.Combine(root, path));

    /// <summary>The paths of the files in and below <paramref name="folder"/>, in a fixed order.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        string directory = Path.Combine(root, folder);
        var onDisk = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        return [.. onDisk
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Union(replaced.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Where(path => path.EndsWith(extension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];
    }

    public byte[] Bytes(string path)
    {
        try
        {
            return replaced.TryGetValue(path, out byte[]? bytes) ? [.. bytes] : File.ReadAllBytes(Path.Combine(root, path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, field: null, "cannot be read");
        }
    }

    public string Text(string path) => Encoding.UTF8.GetString(Bytes(path)).TrimStart('\uFEFF');

    /// <summary>A new, checked object on every call, so the caller may change it.</summary>
    public T Json<T>(string path) => AssetJson.Parse<T>(path, Text(path));

    /// <summary>Something immutable and costly that is made from a file or a folder once for all worlds.</summary>
    public T Shared<T>(string path, Func<AssetFolder, string, T> load) where T : class =>
        (T)(IsReplaced(path) ? own : shared)
            .GetOrAdd((typeof(T), path), static (key, call) => call.load(call.folder, key.Item2), (load, folder: this));

    bool IsReplaced(string fileOrFolder)
    {
        foreach (string path in replaced.Keys)
        {
            if (path.StartsWith(fileOrFolder, StringComparison.Ordinal))
                return true;
        }

        return false;
    }
}

/// <summary>The current world's content.</summary>
public static class Assets
{
    public static AssetFolder Folder => World.Current.Assets;

    /// <inheritdoc cref="AssetFolder.Json{T}"/>
    public static T Json<T>(string path) => Folder.Json<T>(path);

    /// <inheritdoc cref="AssetFolder.Shared{T}"/>
    public static T Shared<T>(string path, Func<AssetFolder, string, T> load) where T : class => Folder.Shared(path, load);
}
