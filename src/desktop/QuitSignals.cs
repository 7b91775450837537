using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Turns Ctrl-C, a request to terminate and the closing of the terminal into a clean quit.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool arrived;

    public QuitSignals() => registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Take));

    public bool Arrived => arrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Take(PosixSignalContext context) => arrived = context.Cancel = true;
}
