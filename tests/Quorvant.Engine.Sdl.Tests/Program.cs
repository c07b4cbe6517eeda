using System.Globalization;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>Small programs that tests run in a process of their own, where SDL reads its settings from the environment.</summary>
public static class Program
{
    public static int Main(string[] args) => args switch
    {
        ["tone", var hertz, var pan, var seconds] => TonePlayer.Play(Number(hertz), Number(pan), Number(seconds)),
        _ => 2,
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
