using System.Runtime.InteropServices;

namespace Quorvant.Engine.Sdl;

/// <summary>
/// Keeps the Linux sound library from printing its own complaints to standard error, which carries only the game's
/// warnings and errors. On a machine without a sound device it prints dozens as SDL looks for one.
/// </summary>
internal static unsafe class AlsaErrors
{
    private static bool silenced;

    public static void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux()) return;
        silenced = true;

        // The library stays loaded: SDL opens the same one, and the handler is the library's global state.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library calls it with more arguments, as for printf; the ones after the format are left unread.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
