using System.Diagnostics;

namespace Quorvant.Engine;

/// <summary>
/// An output for a machine without a sound device: it mixes in real time on a thread of its own and throws the sound
/// away, so that sounds still start, play and end as though they were heard.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private Thread? thread;
    private volatile bool running;

    public int SampleRate => 48000;

    public void Start(Mixdown mixdown)
    {
        Stop();
        running = true;
        thread = new Thread(() => Run(mixdown)) { IsBackground = true, Name = "Silent audio" };
        thread.Start();
    }

    public void Stop()
    {
        running = false;
        thread?.Join();
        thread = null;
    }

    private void Run(Mixdown mixdown)
    {
        var buffer = new float[Mixdown.BlockFrames * 2];
        var clock = Stopwatch.StartNew();
        long mixed = 0;
        while (running)
        {
            Thread.Sleep(10);
            for (var due = (long)(clock.Elapsed.TotalSeconds * SampleRate); mixed < due; mixed += buffer.Length / 2)
                mixdown.Render(buffer);
        }
    }
}
