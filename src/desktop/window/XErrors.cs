using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Xlib ends the process on any request that fails, as SDL's probe for OpenGL does on a machine with no driver. With that
/// switched off, SDL sees the failure and the player gets our message.
/// </summary>
internal static unsafe class XErrors
{
    public static void KeepFromEndingTheProcess()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore(nint display, nint error) => 0;
}
