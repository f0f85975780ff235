using System.Globalization;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>How many threads a software OpenGL renderer draws with, where the system offers no graphics card.</summary>
static class DrawingThreads
{
    const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// A software renderer starts a drawing thread for every core. Beyond eight, at the home screen and in a fight, it spends
    /// more of the processor than the extra threads save in time: with fifteen, a frame at home took 33 ms of work against
    /// 28 with eight, and the home screen's frames took longer too.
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
