using System.Runtime.InteropServices;

namespace Gravewall.Desktop.Platform;

/// <summary>Turns an interrupt, a termination or a lost terminal into a request that the game's own thread answers.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(4);

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasReceived;

    public QuitSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));

    public bool WasReceived => _wasReceived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        _wasReceived = true;

        // When its console is closed, Windows ends the process as soon as this handler returns.
        if (OperatingSystem.IsWindows())
            Thread.Sleep(TimeToSave);
    }
}
