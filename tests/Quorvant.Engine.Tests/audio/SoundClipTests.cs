/*
 * Checks that sound files open with the right format and play back as the samples they hold. Ogg
 * files are compared streamed against decoded whole, and against a separate decoder; WAV files are
 * written here by Wave, so their samples are known beforehand. Playback goes through a
 * SoundSource, and the mix is taken from the host's capture, which the constructor turns on.
 * TakeCaptured hands over what has gathered since the last call, so each recording must leave
 * nothing behind for the next.
 */
namespace Quorvant.Engine.Tests;

public sealed class SoundClipTests : IDisposable
{
    // Three seconds at 44.1 kHz: a sweep from 200 to 2000 Hz on the left, 660 Hz on the right.
    private const string Sweep = "audio/fixtures/sweep.ogg";

    private readonly TestWorld world = new(new HeadlessHost { AssetsFolder = AppContext.BaseDirectory });

    public SoundClipTests() => world.Host.Audio.Captures = true;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_streamed_Ogg_sounds_the_same_as_one_decoded_whole_also_after_a_seek()
    {
        var path = Path.Combine(AppContext.BaseDirectory, Sweep);
        var (streamed, decoded) = (SoundClip.OpenVorbis(path, streamed: true), SoundClip.OpenVorbis(path, streamed: false));
        Assert.True(streamed.IsStreamed);
        Assert.False(decoded.IsStreamed);
        // SampleCount counts per channel: three seconds of stereo are 132300, not twice that.
        Assert.Equal((2, 44100, 3 * 44100, 3f), (streamed.Channels, streamed.SampleRate, streamed.SampleCount, streamed.Length));
        Assert.Equal((2, 44100, 3 * 44100), (decoded.Channels, decoded.SampleRate, decoded.SampleCount));

        var first = Record(streamed);
        var second = Record(decoded);
        Assert.Equal(first, second);
        // Record plays 0.1 s before it jumps to the start, which is 4800 samples per channel. What
        // follows is the 0.2 s after the seek, 9600 samples or 132 whole waves of 660 Hz.
        Assert.Equal(0.5f, Signal.AmplitudeAt(Signal.Channel(first, 1, skip: 4800)[..9600], 660), 0.03f);
    }

    [Fact]
    public void A_seek_far_into_a_streamed_Ogg_stays_exact_when_it_is_done_on_another_thread()
    {
        // Time, Scenes and Catalog are reached statically, so the first world is closed before a
        // second one is made. The test class disposes it again at the end, which has to do no
        // harm.
        world.Dispose();
        using var ahead = new TestWorld(new HeadlessHost { DecodesAhead = true });
        ahead.Host.Audio.Captures = true;
        var path = Path.Combine(AppContext.BaseDirectory, Sweep);
        var decoded = SoundClip.OpenVorbis(path, streamed: false);
        // Decoded up front, so that the reference has its samples ready when it starts to play.
        decoded.EnsureDecoded();
        var source = ahead.Add(new SoundSource { Clip = SoundClip.OpenVorbis(path, streamed: true) });
        source.SamplePosition = 2 * 44100;
        source.Play();
        ahead.Step();
        // The position moves on by one frame, 44100 / 60 = 735 samples, whether or not the other
        // thread has finished the seek.
        Assert.Equal(2 * 44100 + 735, source.SamplePosition);
        // Gives the decoding thread real time to catch up; the world's own time stands still
        // meanwhile.
        Thread.Sleep(300);
        ahead.Pass(0.2f);
        var streamed = ahead.Host.Audio.TakeCaptured();

        source.Stop();
        var other = ahead.Add(new SoundSource { Clip = decoded, SamplePosition = 2 * 44100 });
        // Runs out what is left of the stopped source and throws it away, so that the next
        // recording begins with the first sample of the other one.
        ahead.Step();
        ahead.Host.Audio.TakeCaptured();
        other.Play();
        ahead.Pass(0.2f);
        var whole = ahead.Host.Audio.TakeCaptured();

        // The streamed recording is one frame longer, hence the cut to the shorter length. The
        // first 2000 values, 1000 per channel, are skipped because they hold the first frame,
        // which played before the wait for the seek.
        Assert.Equal(whole[2000..], streamed[2000..whole.Length]);
    }

    [Fact]
    public void The_catalog_opens_Ogg_files_decoded_whole_when_short()
    {
        using var assets = Catalog.CreateScope();
        var clip = assets.Open<SoundClip>(Sweep);
        Assert.False(clip.IsStreamed);
        Assert.Equal(3f, clip.Length);
        Assert.Equal(Sweep, clip.Name);
    }

    [Fact]
    public void Ogg_files_open_with_the_channels_rate_and_length_that_decoding_them_finds()
    {
        // The game's own sounds beside the sweep: music, voices and effects, mono and stereo, short and long.
        var game = AssetFolder.Find() is { } assets ? Directory.GetFiles(assets, "*.ogg", SearchOption.AllDirectories) : [];
        // Without an asset folder the list is empty and the test fails here, instead of passing on
        // the sweep alone.
        Assert.NotEmpty(game);
        foreach (var path in game.Prepend(Path.Combine(AppContext.BaseDirectory, Sweep)))
        {
            var clip = SoundClip.Open(path);
            // An independent decoder gives the reference values, so a mistake in reading the
            // header can't confirm itself.
            using var decoder = new NVorbis.VorbisReader(path);
            Assert.True(
                (decoder.Channels, decoder.SampleRate, decoder.TotalSamples) == (clip.Channels, clip.SampleRate, clip.SampleCount),
                $"{path}: {(clip.Channels, clip.SampleRate, clip.SampleCount)} against {(decoder.Channels, decoder.SampleRate, decoder.TotalSamples)}");
        }
    }

    /// <summary>
    /// The step is the distance between neighbouring values at that size, such as 1/128 for 8 bits,
    /// and serves as the tolerance. Minus 32 stands for 32-bit floating point, which loses nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 1f / 128)]
    [InlineData(16, 2, 1f / 32768)]
    [InlineData(24, 1, 1f / 8388608)]
    [InlineData(32, 2, 1f / 2147483648)]
    [InlineData(-32, 1, 0)]
    public void WAV_files_of_each_sample_size_read_as_their_samples(int bits, int channels, float step)
    {
        // One sine runs through the interleaved samples, so in stereo neighbouring values go to
        // different channels, and mixing up left and right would show.
        var samples = Signal.Sine(300, 4800 * channels, 0.8f, Signal.Rate);
        var path = Path.Combine(Path.GetTempPath(), $"quorvant-{Guid.NewGuid():N}.wav");
        File.WriteAllBytes(path, Wave(samples, channels, bits));
        try
        {
            var clip = SoundClip.Open(path);
            Assert.Equal((channels, Signal.Rate, 4800), (clip.Channels, clip.SampleRate, clip.SampleCount));

            var source = world.Add(new SoundSource { Clip = clip });
            source.Play();
            world.WaitUntil(() => !source.IsPlaying);
            var mix = world.Host.Audio.TakeCaptured();
            var left = Signal.Channel(mix, 0)[..4800];
            // Picks the samples of the left channel, or the whole list in mono.
            var expected = samples.Where((_, i) => i % channels == 0).ToArray();
            // The first 300 samples, 6.25 ms, are not compared.
            Assert.All(left[300..].Zip(expected[300..]), pair => Assert.Equal(pair.Second, pair.First, step + 1e-6f));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Files_that_are_not_sound_are_refused_plainly()
    {
        var path = Path.Combine(Path.GetTempPath(), $"quorvant-{Guid.NewGuid():N}.wav");
        File.WriteAllText(path, "RIFF, but only in name");
        try
        {
            Assert.Throws<InvalidDataException>(() => SoundClip.Open(path));
            // No file exists under this name, so the exception shows that the extension is refused
            // before the file is looked for.
            Assert.Throws<InvalidDataException>(() => SoundClip.Open(Path.ChangeExtension(path, ".mp3")));

            // An Ogg file cut short ends inside a page, and one that lost its start has no header.
            var sweep = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, Sweep));
            foreach (var damaged in new[] { sweep[..(sweep.Length - 100)], sweep[100..] })
            {
                File.WriteAllBytes(Path.ChangeExtension(path, ".ogg"), damaged);
                Assert.Throws<InvalidDataException>(() => SoundClip.Open(Path.ChangeExtension(path, ".ogg")));
            }
        }
        finally
        {
            // Deleting a file that isn't there is no error, so this also works when the test fails
            // before the Ogg file is written.
            File.Delete(path);
            File.Delete(Path.ChangeExtension(path, ".ogg"));
        }
    }

    /// <summary>
    /// Records one fixed course: 0.1 s from a third of the way in, a seek to the start while
    /// playing, then 0.2 s. Two clips with equal samples must give equal recordings. The 0.05 s
    /// after Stop lets the end of the sound run out before the capture is taken.
    /// </summary>
    private float[] Record(SoundClip clip)
    {
        var source = world.Add(new SoundSource { Clip = clip });
        source.SamplePosition = clip.SampleCount / 3;
        source.Play();
        world.Pass(0.1f);
        source.SamplePosition = 0;
        world.Pass(0.2f);
        source.Stop();
        world.Pass(0.05f);
        return world.Host.Audio.TakeCaptured();
    }

    /// <summary>
    /// Builds a WAV file in memory from interleaved samples between -1 and 1; negative bits ask for
    /// floating point.
    /// </summary>
    private static byte[] Wave(float[] samples, int channels, int bits)
    {
        var size = Math.Abs(bits) / 8;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for "WAVE", 24 for the format chunk and 8 for
        // the data header make 36. With 9600 samples of 16 bits the field holds 36 + 19200 =
        // 19236.
        writer.Write(36 + (samples.Length * size));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // Format 1 is whole-number PCM, 3 is floating point.
        writer.Write((short)(bits < 0 ? 3 : 1));
        writer.Write((short)channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * channels * size);
        writer.Write((short)(channels * size));
        writer.Write((short)Math.Abs(bits));
        writer.Write("data"u8);
        writer.Write(samples.Length * size);
        foreach (var sample in samples)
        {
            switch (bits)
            {
                // Samples of 8 bits are unsigned with silence at 128. The peak of 0.8 gives 230; a
                // full 1 would give 256 and no longer fit.
                case 8: writer.Write((byte)Math.Round(128 + (sample * 128))); break;
                case 16: writer.Write((short)Math.Round(sample * 32768)); break;
                case 24:
                    var value = (int)Math.Round(sample * 8388608);
                    // Writes the low byte first, then the upper two. The shift keeps the sign, so
                    // -2 becomes FE FF FF.
                    writer.Write((byte)value);
                    writer.Write((short)(value >> 8));
                    break;
                // The factor is a double because a float has too few digits for 32-bit samples.
                case 32: writer.Write((int)Math.Round(sample * 2147483648.0)); break;
                default: writer.Write(sample); break;
            }
        }

        return stream.ToArray();
    }
}
