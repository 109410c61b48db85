using System.Runtime.InteropServices;

namespace Tessivane.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into an orderly quit, as when the window is closed.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isMade;

    public QuitRequest() => registrations = [On(PosixSignal.SIGINT), On(PosixSignal.SIGTERM), On(PosixSignal.SIGHUP)];

    public bool IsMade => isMade;

    public void Make() => isMade = true;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
