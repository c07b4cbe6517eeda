using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl;

/// <summary>The desktop computer that the window runs on.</summary>
internal sealed unsafe partial class SdlDevice : IDevice
{
    private static bool canTrim = OperatingSystem.IsLinux();

    public DeviceKind Kind => DeviceKind.Desktop;

    public string Language { get; } = PreferredLanguage();

    public event Action? MemoryLow;

    public DateTime UtcNow => DateTime.UtcNow;

    public bool IsDevelopmentBuild => BuildFlavour.IsDevelopment;

    public bool HasLocationService => false;

    public bool CanVibrate => false;

    public void CollectGarbage()
    {
        GC.Collect();
        TrimNativeMemory();
    }

    public bool OpenUrl(string address) => WebAddress.IsSafeToOpen(address) && SDL_OpenURL(address);

    public void ReportLowMemory() => Guard.RunEach(MemoryLow);

    // Pictures are decoded on worker threads and drawn by the graphics driver through the C library's allocator, which
    // keeps what they freed for later unless asked to hand it back; so each room change would leave the process larger.
    private static void TrimNativeMemory()
    {
        if (!canTrim) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than glibc has no such call, and hands freed memory back by itself.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        try
        {
            if (locales is not null && count > 0 && TwoLetters(Marshal.PtrToStringUTF8((nint)locales[0]->language)) is { } language)
                return language;
        }
        finally
        {
            SDL_free(locales);
        }

        return TwoLetters(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) ?? "en";
    }

    // The invariant culture, which a system without a language set reports, is not a language.
    private static string? TwoLetters(string? code) =>
        code is { Length: >= 2 } && char.IsAsciiLetter(code[0]) && char.IsAsciiLetter(code[1]) && code != "iv"
            ? code[..2].ToLowerInvariant()
            : null;
}
