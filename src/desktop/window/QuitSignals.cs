using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>Turns the system's requests to end the program into a flag, so that the game saves and quits between two frames.</summary>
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
        // A second signal is left to end the process, in case the game no longer answers.
        context.Cancel = !received;
        received = true;
    }
}
