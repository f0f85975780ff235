using System.Text.Json;

namespace Muster.Engine;

/// <summary>Another running copy of the game holds the folder.</summary>
public sealed class SaveInUseException(string folder) : IOException($"the game is already running with its progress in {folder}");

/// <summary>
/// The store on disk. At every moment of a write, save.json holds either the old or the new contents, whole. A file that cannot
/// be read is never overwritten: it is set aside, and the backup takes its place. So is a folder in the way of a file, and a
/// file that held a value the game could not use, which would otherwise push the last good backup out.
/// </summary>
public sealed class SaveFile : IStoreFile, IDisposable
{
    readonly string folder;
    readonly StoreProblems problems;

    /// <summary>Unreadable files, and folders in their place, that have yet to be moved out of the way.</summary>
    readonly Queue<string> damaged = new();
    FileStream? claim;

    /// <summary>Where the file that the contents were read from is now; null once it is aside, replaced or never was.</summary>
    string? readFile;

    /// <exception cref="SaveInUseException">Another copy of the game holds the folder.</exception>
    public SaveFile(string folder, StoreProblems problems)
    {
        this.folder = folder;
        this.problems = problems;
        try
        {
            Claim();
        }
        catch (Exception error) when (IsDiskError(error) && error is not SaveInUseException)
        {
            ReportFailedWrite(error);
        }
    }

    string SavePath => Path.Combine(folder, "save.json");

    string BackupPath => SavePath + ".bak";

    public IReadOnlyDictionary<string, StoredValue> Read()
    {
        var saved = TryRead(SavePath);
        readFile = saved != null ? SavePath : null;
        if (saved != null)
            return saved;

        var backup = TryRead(BackupPath);
        if (backup != null)
            problems.Report(StoreProblem.Recovered, $"{SavePath} could not be read, so its backup was loaded");
        else if (damaged.Count > 0)
            problems.Report(StoreProblem.Lost, $"{SavePath} could not be read and has no sound backup");
        else
            return new Dictionary<string, StoredValue>();

        backup ??= [];
        Write(backup);
        return backup;
    }

    public bool Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        try
        {
            Claim();
            SetDamagedFilesAside();
            string fresh = SavePath + ".tmp";
            using (var file = File.Create(fresh))
            {
                StoreJson.Write(file, values);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(SavePath))
            {
                File.Replace(fresh, SavePath, BackupPath);
                readFile = readFile == SavePath ? BackupPath : null;
            }
            else
            {
                File.Move(fresh, SavePath);
            }
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            ReportFailedWrite(error);
            return false;
        }
    }

    public void KeepAside(string details)
    {
        if (readFile != null && !damaged.Contains(readFile))
            damaged.Enqueue(readFile);
        problems.Report(StoreProblem.Repaired, $"{SavePath} held a value that could not be used. {details}");
    }

    public void Dispose() => claim?.Dispose();

    static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Holds a file open for ourselves alone. The system lets go of it however the process ends.</summary>
    void Claim()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "save.lock");
        try
        {
            claim ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new SaveInUseException(folder);
        }
    }

    Dictionary<string, StoredValue>? TryRead(string path)
    {
        if (Directory.Exists(path))
            damaged.Enqueue(path);
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = File.OpenRead(path);
            return StoreJson.Read(file);
        }
        catch (Exception error) when (error is JsonException || IsDiskError(error))
        {
            damaged.Enqueue(path);
            return null;
        }
    }

    /// <summary>Also clears the way for the backup, which a folder of its name would block.</summary>
    void SetDamagedFilesAside()
    {
        if (Directory.Exists(BackupPath) && !damaged.Contains(BackupPath))
            damaged.Enqueue(BackupPath);

        while (damaged.TryPeek(out string? path))
        {
            if (Directory.Exists(path))
                Directory.Move(path, UnusedNameFor(path));
            else if (File.Exists(path))
                File.Move(path, UnusedNameFor(path));
            if (path == readFile)
                readFile = null;
            damaged.Dequeue();
        }
    }

    static string UnusedNameFor(string damagedPath) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{damagedPath}.damaged-{number}").First(name => !Path.Exists(name));

    void ReportFailedWrite(Exception error) =>
        problems.Report(StoreProblem.WriteFailed, $"progress cannot be saved: {error.Message}");
}
