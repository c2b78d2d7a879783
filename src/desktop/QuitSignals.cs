using System.Runtime.InteropServices;

namespace Crustworks.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request for the orderly way out.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() =>
        registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext context) => context.Cancel = received = true;
}
