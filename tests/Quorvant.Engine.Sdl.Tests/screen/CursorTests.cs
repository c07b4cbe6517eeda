/*
 * Checks the game's custom pointer by asking the X server which cursor it is displaying, not by
 * reading a window capture. The test starts the probe's cursor mode, moves the pointer over its
 * window, and CursorShown then polls through Read until a picture of the expected width appears.
 * Read copies the native picture into a managed CursorImage, whose size, hotspot and two sample
 * pixels are compared with CursorShow's values.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quorvant.Engine.Sdl.Probe;

namespace Quorvant.Engine.Sdl.Tests;

public sealed partial class CursorTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [WindowFact]
    public void The_pointer_over_the_window_is_the_games_own_picture_with_its_hotspot()
    {
        using var probe = Probe.Start(environment => environment["DISPLAY"] = screen.Display, mode: ["cursor"]);
        var window = ProbeWindow.Find(screen, probe);
        // The X server shows the cursor of whichever window lies under the pointer, so the pointer
        // has to be inside the probe's window first.
        Process.Start(new ProcessStartInfo("xdotool", ["mousemove", "--window", window.Id.ToString(CultureInfo.InvariantCulture), "200", "200"])
        {
            Environment = { ["DISPLAY"] = screen.Display },
        })!.WaitForExit();

        var shown = CursorShown(screen.Display, TimeSpan.FromSeconds(20));

        Assert.Equal((CursorShow.Side, CursorShow.Side), (shown.Width, shown.Height));
        Assert.Equal(((int)CursorShow.Hotspot.X, (int)CursorShow.Hotspot.Y), (shown.HotspotX, shown.HotspotY));
        // Opaque red left of the middle and opaque blue right of it, so a mirrored picture or
        // swapped colour channels would fail.
        Assert.Equal(0xFFFF0000u, shown.Pixel(4, 16));
        Assert.Equal(0xFF0000FFu, shown.Pixel(28, 16));
    }

    /// <summary>The pointer's picture as the X server shows it, once it is no longer the server's own.</summary>
    private static CursorImage CursorShown(string display, TimeSpan patience)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var watch = Stopwatch.StartNew();
            while (true)
            {
                var image = Read(connection);
                // When patience runs out the last picture is returned as it is, and the caller's
                // assertions then report what was shown instead.
                if (image.Width == CursorShow.Side || watch.Elapsed > patience) return image;
                Thread.Sleep(100);
            }
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    private static CursorImage Read(nint connection)
    {
        var found = XFixesGetCursorImage(connection);
        Assert.NotEqual(0, found);
        try
        {
            var image = Marshal.PtrToStructure<XFixesCursorImage>(found);
            var pixels = new uint[image.Width * image.Height];
            // Xfixes stores each pixel in a C unsigned long, 8 bytes on 64-bit Linux, with the
            // colour in the low 32 bits; hence the stride of eight and the narrowing cast.
            for (var i = 0; i < pixels.Length; i++) pixels[i] = (uint)Marshal.ReadInt64(image.Pixels, i * sizeof(long));
            return new CursorImage(image.Width, image.Height, image.HotspotX, image.HotspotY, pixels);
        }
        finally
        {
            // Xlib allocated the picture, pixels included, so it is released only after the loop
            // has copied them.
            _ = XFree(found);
        }
    }

    private sealed record CursorImage(int Width, int Height, int HotspotX, int HotspotY, uint[] Pixels)
    {
        /// <summary>A pixel as 0xAARRGGBB.</summary>
        public uint Pixel(int x, int y) => Pixels[(y * Width) + x];
    }

    // The layout of the X fixes extension's cursor picture.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XFixesCursorImage
    {
        /// <summary>
        /// Order and widths must match the C struct: six 16-bit fields take 12 bytes, then padding
        /// puts Serial at offset 16 on 64-bit.
        /// </summary>
        public readonly short X, Y;
        public readonly ushort Width, Height, HotspotX, HotspotY;
        public readonly nuint Serial;
        public readonly nint Pixels;
        public readonly nuint Atom;
        public readonly nint Name;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libXfixes.so.3")]
    private static partial nint XFixesGetCursorImage(nint display);
}
