using System.Runtime.InteropServices;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>
/// Puts letters that the virtual screen's keyboard lacks on keys of their own, the capital on Shift, as a player's own
/// layout has them. Left to the typing tool, each such letter is bound to a borrowed key just before it is struck and
/// unbound just after, and a program that reads the key after the unbinding sees nothing, or the next borrowed letter.
/// </summary>
internal static partial class SpareKeys
{
    public static unsafe void Add(string display, string text)
    {
        var letters = text.Where(character => character > 0x7F).Select(char.ToLowerInvariant).Distinct().ToArray();
        var connection = XOpenDisplay(display);
        if (connection == 0) throw new InvalidOperationException($"The display {display} could not be opened.");
        try
        {
            int lowest, highest, perKey;
            _ = XDisplayKeycodes(connection, &lowest, &highest);
            var map = XGetKeyboardMapping(connection, (byte)lowest, highest - lowest + 1, &perKey);
            var free = new List<int>();
            for (var key = lowest; key <= highest; key++)
                if (new ReadOnlySpan<ulong>(map + ((key - lowest) * perKey), perKey).IndexOfAnyExcept(0UL) < 0) free.Add(key);
            _ = XFree(map);
            if (free.Count < letters.Length) throw new InvalidOperationException("The keyboard has too few free keys.");

            var symbols = stackalloc ulong[2];
            for (var i = 0; i < letters.Length; i++)
            {
                // Below U+0100 the X server's key symbols are the characters' own numbers.
                (symbols[0], symbols[1]) = (letters[i], char.ToUpperInvariant(letters[i]));
                _ = XChangeKeyboardMapping(connection, free[i], 2, symbols, 1);
            }

            _ = XSync(connection, 0);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XDisplayKeycodes(nint display, int* lowest, int* highest);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial ulong* XGetKeyboardMapping(nint display, byte first, int count, int* perKey);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XChangeKeyboardMapping(nint display, int first, int perKey, ulong* symbols, int count);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
