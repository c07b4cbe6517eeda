using System.Collections.Concurrent;

namespace Quorvant.Engine;

/// <summary>
/// Mixes the playing voices through their mixers into stereo, on whatever thread the output calls it from. The main
/// thread hands it commands through a queue that neither side waits on.
/// </summary>
public sealed class Mixdown
{
    /// <summary>The most frames mixed at once. Changes of level are spread over one block, about 5 ms.</summary>
    internal const int BlockFrames = 256;

    private readonly ConcurrentQueue<Action> commands = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly List<Voice> voices = [];
    private readonly List<MixerBuses> mixers = [];
    private readonly float[] root = new float[BlockFrames * 2];

    internal Mixdown(int sampleRate, bool repeatable) => (SampleRate, Repeatable) = (sampleRate, repeatable);

    public int SampleRate { get; }

    /// <summary>Whether the mixer's thread does all its work itself, so that the same commands give the same mix.</summary>
    internal bool Repeatable { get; }

    internal bool ListenerPaused { get; set; }

    /// <summary>Mixes the next frames into the buffer of stereo pairs, overwriting it.</summary>
    public void Render(Span<float> stereo)
    {
        while (commands.TryDequeue(out var command))
        {
            try
            {
                command();
            }
            catch (Exception exception)
            {
                faults.Enqueue(exception.ToString());
            }
        }

        for (var done = 0; done < stereo.Length / 2;)
        {
            var frames = Math.Min(BlockFrames, (stereo.Length / 2) - done);
            MixBlock(frames);
            root.AsSpan(0, frames * 2).CopyTo(stereo[(done * 2)..]);
            done += frames;
        }
    }

    internal void Post(Action command) => commands.Enqueue(command);

    /// <summary>Takes the errors that the mixer's thread has met, for the main thread to log.</summary>
    internal bool TryTakeFault(out string fault) => faults.TryDequeue(out fault!);

    internal void Add(MixerBuses mixer) => mixers.Add(mixer);

    /// <summary>Drops a mixer that has been released, and the sounds that play into it.</summary>
    internal void Remove(MixerBuses mixer)
    {
        mixers.Remove(mixer);
        foreach (var voice in voices)
        {
            if (voice.Bus is { } bus && mixer.InMixingOrder.Contains(bus)) voice.Stop();
        }
    }

    internal void Play(Voice voice)
    {
        if (!voices.Contains(voice)) voices.Add(voice);
    }

    private void MixBlock(int frames)
    {
        Array.Clear(root, 0, frames * 2);
        foreach (var mixer in mixers) mixer.Advance(frames);

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            bool active;
            try
            {
                active = voice.IsActive && voice.Render(voice.Bus?.Buffer ?? root, frames, ListenerPaused);
            }
            catch (Exception exception)
            {
                faults.Enqueue($"A sound stopped on an error: {exception}");
                voice.Fail();
                active = false;
            }

            if (active) continue;
            voices[i] = voices[^1];
            voices.RemoveAt(voices.Count - 1);
        }

        foreach (var mixer in mixers)
        {
            foreach (var bus in mixer.InMixingOrder) bus.Finish(frames, root);
        }
    }
}
