/*
 * Plays a looping sine through SdlAudioOutput by running a headless World frame by frame for a
 * span of real time. ToneHost passes the output to the world, and the source, clip and scene all
 * live inside that world. Once the world is disposed, the frame count goes to standard output and
 * the log to standard error, and a warning or worse makes the exit code 1.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvant.Engine.Sdl.Probe;

/// <summary>Plays a panned tone through the SDL output for some seconds of real time.</summary>
internal static class TonePlayer
{
    public static int Play(float hertz, float pan, float seconds)
    {
        var output = new SdlAudioOutput();
        var host = new ToneHost(output);
        using (var world = new World(host, new GameDefinition(_ => { })))
        {
            // One second of mono at 48 kHz; a whole number of hertz ends on a full period, so the
            // loop joins without a click.
            var samples = Enumerable.Range(0, 48000).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * hertz * i / 48000)).ToArray();
            var scene = Scenes.Create("Tone", _ => { });
            var source = scene.Add("Tone").Add(new SoundSource { Clip = SoundClip.FromSamples(samples, 1, 48000), Loop = true, Pan = pan });
            source.Play();

            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                world.RunFrame();
                Thread.Sleep(10);
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"device frames: {output.DeviceFrames}"));
        foreach (var entry in host.LogSink.Entries) Console.Error.WriteLine(entry);
        return host.LogSink.Entries.Any(entry => entry.Level >= LogLevel.Warning) ? 1 : 0;
    }

    private sealed class ToneHost(IAudioOutput output) : HeadlessHost, IHost
    {
        IAudioOutput IHost.Audio => output;
    }
}
