using System.Runtime.InteropServices;

namespace Quorvant.Engine.Sdl;

/// <summary>
/// Answers Ctrl+C and the system's request to end like a closed window, so that the game can store its state. It takes
/// them from the moment it is made, while the window is still opening, and asks the host to quit as soon as there is one.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Lock gate = new();
    private readonly PosixSignalRegistration interrupt;
    private readonly PosixSignalRegistration terminate;
    private Action? requestQuit;
    private bool received;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Take);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Take);
    }

    /// <summary>Whether a signal to end has come.</summary>
    public bool Signalled
    {
        get
        {
            lock (gate) return received;
        }
    }

    /// <summary>Passes a signal that came while the window opened, and those to come, to the host's request to quit.</summary>
    public void Attach(Action hostRequestQuit)
    {
        lock (gate)
        {
            requestQuit = hostRequestQuit;
            if (received) hostRequestQuit();
        }
    }

    /// <summary>Keeps later signals from a host that is about to close.</summary>
    public void Detach()
    {
        lock (gate) requestQuit = null;
    }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private void Take(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (gate)
        {
            received = true;
            requestQuit?.Invoke();
        }
    }
}
