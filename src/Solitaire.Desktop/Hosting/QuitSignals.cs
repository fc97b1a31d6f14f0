using System.Runtime.InteropServices;

namespace Solitaire.Desktop.Hosting;

/// <summary>Turns the signals that would end the process into a request to quit, so that the game is saved first.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _request = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() => _registrations = [Hear(PosixSignal.SIGTERM), Hear(PosixSignal.SIGINT), Hear(PosixSignal.SIGHUP)];

    public CancellationToken Token => _request.Token;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private PosixSignalRegistration Hear(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        _request.Cancel();
    });
}
