using System.Runtime.InteropServices;

namespace Gloam.Desktop;

/// <summary>
/// Makes the signals that end a program from outside ask for an orderly quit, which saves: SIGINT and SIGTERM, SIGHUP
/// when the terminal that started the game is closed, and SIGQUIT.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled =
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() =>
        _registrations = [.. Handled.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public bool Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _received = true;
    }
}
