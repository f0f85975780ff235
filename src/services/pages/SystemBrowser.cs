/*
 * Hands a web address to the operating system's shell and reports a failure to open it as false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Muster.Services;

/// <summary>The player's default web browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public bool TryOpen(Uri address)
    {
        try
        {
            // Without the shell, the address would be taken for a program's file name. Disposing
            // frees the process handle and leaves the browser open.
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Error($"Could not open {address}: {exception.Message}");
            return false;
        }
    }
}
