using System.Runtime.InteropServices;

namespace Zorbel.Engine.Windowing;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly quit. A second signal ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private bool haveCome;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Note);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note);
    }

    public bool HaveCome => Volatile.Read(ref haveCome);

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void Note(PosixSignalContext signal) => signal.Cancel = !Interlocked.Exchange(ref haveCome, true);
}
