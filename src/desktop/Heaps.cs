using System.Globalization;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// When the collector and the GNU C library, which serves the graphics driver, give memory back to the system, and when the
/// driver's compiler lets go of its code.
/// </summary>
static class Heaps
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int ArenaLimit = -8;
    const int Megabyte = 1 << 20;
    const int DontNeed = 4;
    const string ShaderCompiler = "libLLVM";

    static (nint Start, nuint Length)[]? compilerCode;

    static readonly bool HasGnuLibrary =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// A software renderer allocates and frees some megabytes on every frame. Unless they are kept at hand, fetching them again
    /// takes longer than the drawing. Blocks the size of a picture still go back as soon as they are freed.
    /// </summary>
    /// <remarks>
    /// The library would also give each new thread a heap of its own, up to eight for each core, and every one of them keeps
    /// what was freed in it. The driver's drawing threads, the painters and the loaders allocate little, so they share the few
    /// heaps that the runtime's own threads already have. The library settles how many heaps there may be once it has more
    /// than eight, so this has to come first in the program.
    /// </remarks>
    public static void KeepFrameMemory()
    {
        if (!HasGnuLibrary)
            return;

        _ = SetOption(TrimThreshold, 32 * Megabyte);
        _ = SetOption(MapThreshold, Megabyte);
        _ = SetOption(ArenaLimit, 1);
    }

    /// <summary>Frames allocate too little to set off a collection, so what loading leaves behind would stay for good.</summary>
    public static void ReturnSpareMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuLibrary)
            _ = Trim(0);
    }

    /// <summary>
    /// A software renderer compiles its shaders with a library whose code, some 50 MB of it, stays in memory once it has run,
    /// although it runs again only for a shader that has not been seen yet. Its pages are let go once the first pictures are
    /// drawn, and again every few seconds after; the system reads them back from its cache when the compiler is needed.
    /// </summary>
    public static void ReturnCompilerCode()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The library stays where it was loaded, and reading the map on every call would allocate.
        compilerCode ??= [.. CodeOf(ShaderCompiler, File.ReadLines("/proc/self/maps"))];
        foreach (var (start, length) in compilerCode)
            _ = Advise(start, length, DontNeed);
    }

    /// <summary>What a process maps of the code of a library, given the lines of its map and the start of the file's name.</summary>
    internal static IEnumerable<(nint Start, nuint Length)> CodeOf(string library, IEnumerable<string> mappings)
    {
        foreach (string line in mappings)
        {
            // Only code, which is never written, may be dropped and read again as it was: not the data that was relocated.
            if (line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is not [var range, "r-xp", _, _, _, var path] ||
                !Path.GetFileName(path).StartsWith(library, StringComparison.Ordinal))
                continue;

            var bounds = range.Split('-');
            long start = long.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            long end = long.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            yield return ((nint)start, (nuint)(end - start));
        }
    }

    [DllImport("libc", EntryPoint = "madvise")]
    static extern int Advise(nint start, nuint length, int advice);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint bytesToKeep);
}
