using NVorbis;

namespace Quorvant.Engine;

/// <summary>A sound to play: read from an Ogg Vorbis or WAV file, or made from samples in code.</summary>
public abstract class SoundClip : FileAsset, IOpenable<SoundClip>
{
    /// <summary>Ogg files longer than this are decoded while they play; shorter ones are decoded whole.</summary>
    public const float LongestDecodedSeconds = 10;

    private protected SoundClip(int channels, int sampleRate, int sampleCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        (Channels, SampleRate, SampleCount) = (channels, sampleRate, sampleCount);
    }

    /// <summary>1 for mono, 2 for stereo. Of more channels, the first two are heard.</summary>
    public int Channels { get; }

    /// <summary>Samples a second in each channel.</summary>
    public int SampleRate { get; }

    /// <summary>The length in samples of one channel.</summary>
    public int SampleCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    public abstract bool IsStreamed { get; }

    /// <exception cref="InvalidDataException">The file is neither Ogg Vorbis nor WAV, or is damaged.</exception>
    public static SoundClip Open(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".ogg" => OpenVorbis(path, streamed: null),
        ".wav" => WaveFile.Open(path),
        _ => throw new InvalidDataException($"'{path}' is not a sound file that can be played: use .ogg or .wav."),
    };

    /// <summary>A clip of samples made in code, interleaved by channel and nominally from -1 to 1. It plays the array itself, not a copy.</summary>
    public static SoundClip FromSamples(float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (samples.Length % channels != 0) throw new ArgumentException("Each channel needs the same number of samples.", nameof(samples));
        return new DecodedClip(channels, sampleRate, samples.Length / channels, () => samples);
    }

    /// <summary>Opens an Ogg file. Without a choice, files longer than <see cref="LongestDecodedSeconds"/> are streamed.</summary>
    internal static SoundClip OpenVorbis(string path, bool? streamed)
    {
        var (channels, sampleRate, sampleCount) = VorbisHeader.Read(path);
        if (streamed ?? (float)sampleCount / sampleRate > LongestDecodedSeconds) return new StreamedClip(path, channels, sampleRate, sampleCount);
        return new DecodedClip(channels, sampleRate, sampleCount, () => DecodeVorbis(path, channels, sampleCount));
    }

    /// <summary>
    /// Starts a reading of the clip from its beginning, on the mixer's thread. A repeatable reading waits for any work
    /// that it leaves to other threads, so that the same frames always give the same mix.
    /// </summary>
    internal abstract ClipReader OpenReader(bool repeatable);

    private static float[] DecodeVorbis(string path, int channels, int sampleCount)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[sampleCount * channels];
        var filled = 0;
        while (filled < samples.Length)
        {
            var read = reader.ReadSamples(samples, filled, samples.Length - filled);
            if (read == 0) break;
            filled += read;
        }

        return samples;
    }
}
