using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>Turns the system's requests to end the program into a flag, so that the game quits between two frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void OnSignal(PosixSignalContext context)
    {
        // Repeats are held back too: a launcher often passes on a signal that the whole process group has already had.
        context.Cancel = true;
        received = true;
    }
}
