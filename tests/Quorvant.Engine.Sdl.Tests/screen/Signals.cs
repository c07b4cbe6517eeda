/*
 * Ends a program from outside, either by a signal through libc's kill or by the X message that a
 * window manager sends to close a window. A request to close opens its own connection to the
 * display, looks up two atoms there, sends one event to the window and closes the connection
 * again, whether or not the sending worked. Both ways only deliver the request: the caller has to
 * wait for the program to act on it.
 */
using System.Runtime.InteropServices;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>What the system and the window manager say to a program: end, or close your window.</summary>
internal static partial class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    /// <summary>
    /// The number that the X protocol gives to client message events.
    /// </summary>
    private const int ClientMessage = 33;

    public static void Send(int processId, int signal)
    {
        // The call returns 0 when the signal was sent and -1 when it was not, for instance because
        // the process has gone.
        if (SendSignal(processId, signal) != 0) throw new InvalidOperationException($"Signal {signal} could not be sent.");
    }

    /// <summary>Asks a window to close, as a window manager does when its close button is pressed.</summary>
    public static unsafe void RequestClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0) throw new InvalidOperationException($"The display {display} could not be opened.");
        try
        {
            var message = new CloseMessage
            {
                Type = ClientMessage,
                Display = connection,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", 0),
                Format = 32,
                Atom = XInternAtom(connection, "WM_DELETE_WINDOW", 0),
            };
            // With no propagation and an empty event mask, the event goes to the client that
            // created the window.
            if (XSendEvent(connection, window, 0, 0, &message) == 0) throw new InvalidOperationException("The request to close was refused.");
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int processId, int signal);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XSendEvent(nint display, ulong window, int propagate, long mask, CloseMessage* message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    /// <summary>The client message of the X protocol, padded to the size of any of its events.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct CloseMessage
    {
        /// <summary>
        /// The offsets are those of Xlib's XClientMessageEvent where a long has 8 bytes. The serial
        /// number at 8 and the send flag at 16 are left zero, and Atom is the first of the data
        /// longs.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(24)] public nint Display;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public ulong Atom;
    }
}
