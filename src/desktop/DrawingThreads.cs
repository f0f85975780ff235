using System.Globalization;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>How many threads a software OpenGL renderer draws with, where the system offers no graphics card.</summary>
static class DrawingThreads
{
    const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// A software renderer starts a drawing thread for every core. Beyond eight, the extra threads spend more of the processor
    /// than they save in time: with fifteen, a frame at home took 31 ms of work against 26 with eight, and was not done
    /// sooner; a frame of a fight took 97 against 86, for a millisecond or two. A frame that draws all the scenery, as while
    /// the camera moves, is done 3.5 ms sooner with fifteen (21.5 ms against 25), but that lasts a second or so.
    /// </summary>
    const int Most = 8;

    /// <summary>
    /// Leaves a count that the user set as it is. The renderer reads it once, when the first context is made, so this comes
    /// first in the program, before any other thread could read the environment while it changes.
    /// </summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) != null)
            return;
        string count = Math.Min(Environment.ProcessorCount, Most).ToString(CultureInfo.InvariantCulture);
        _ = SetEnvironment(Setting, count, overwrite: 0);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment([MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
