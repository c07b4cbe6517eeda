/*
 * Turns a WAV file into a clip whose samples decode to interleaved floats. Open walks only the
 * chunks, for the channels, rate and length, and gives the clip a callback that runs Decode.
 * Decode walks them again through ReadFormat, which keeps no state between calls, and then reads
 * the sample bytes in one go.
 */
using System.Buffers.Binary;

namespace Quorvant.Engine;

/// <summary>Reads WAV files of whole-number samples of 8, 16, 24 or 32 bits, or of 32-bit floating-point samples.</summary>
internal static class WaveFile
{
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    public static SoundClip Open(string path)
    {
        var format = ReadFormat(path);
        return new DecodedClip(format.Channels, format.SampleRate, (int)(format.DataLength / format.FrameBytes), () => Decode(path));
    }

    private static float[] Decode(string path)
    {
        var format = ReadFormat(path);
        using var file = File.OpenRead(path);
        file.Position = format.DataOffset;
        // A broken frame at the end is dropped, as in Open's count: 10 bytes of 4-byte frames give
        // 8 bytes, 2 frames.
        var bytes = new byte[format.DataLength - (format.DataLength % format.FrameBytes)];
        file.ReadExactly(bytes);

        var bits = format.FrameBytes / format.Channels * 8;
        var samples = new float[bytes.Length / (bits / 8)];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = bytes.AsSpan(i * bits / 8);
            // Eight-bit samples are unsigned, with silence at 128. The three bytes of a 24-bit
            // sample go to the top of an int, so that its sign bit lands in the int's own: FF FF
            // FF becomes -256, or -1/8388608.
            samples[i] = (format.IsFloat, bits) switch
            {
                (true, _) => BinaryPrimitives.ReadSingleLittleEndian(at),
                (_, 8) => (at[0] - 128) / 128f,
                (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
                (_, 24) => ((at[2] << 24) | (at[1] << 16) | (at[0] << 8)) / 2147483648f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(at) / 2147483648f,
            };
        }

        return samples;
    }

    private static Format ReadFormat(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var isWave = reader.BaseStream.Length >= 12 && reader.ReadUInt32() == 0x46464952;
        reader.BaseStream.Position = 8;
        if (!isWave || reader.ReadUInt32() != 0x45564157) throw new InvalidDataException($"'{path}' is not a WAV file.");

        Format? format = null;
        while (reader.BaseStream.Length - reader.BaseStream.Position >= 8)
        {
            var (id, length) = (reader.ReadUInt32(), reader.ReadUInt32());
            var start = reader.BaseStream.Position;
            if (id == 0x20746D66)
            {
                int kind = reader.ReadUInt16(), channels = reader.ReadUInt16(), rate = reader.ReadInt32();
                reader.ReadInt32();
                int frameBytes = reader.ReadUInt16(), bits = reader.ReadUInt16();
                if (kind == ExtensibleFormat && length >= 40)
                {
                    // The extensible format keeps its real kind 24 bytes into the chunk.
                    reader.BaseStream.Position = start + 24;
                    kind = reader.ReadUInt16();
                }

                // Decode relies on this to get the bits back from the frame size, as 4 / 2 * 8 =
                // 16, and to divide by no zero.
                var usable = channels > 0 && rate > 0 && frameBytes == channels * bits / 8
                    && ((kind == IntegerFormat && bits is 8 or 16 or 24 or 32) || (kind == FloatFormat && bits == 32));
                if (!usable) throw new InvalidDataException($"'{path}' holds samples of a kind that cannot be played.");
                format = new Format(channels, rate, frameBytes, kind == FloatFormat, 0, 0);
            }
            else if (id == 0x61746164 && format is { } known)
            {
                // A length that overstates the data is cut to what the file holds. A data chunk
                // ahead of the format is passed over.
                return known with { DataOffset = start, DataLength = Math.Min(length, reader.BaseStream.Length - start) };
            }

            // Counted from the chunk's start, however much of it was read. Chunks are padded to
            // even lengths, so 5 bytes take up 6.
            reader.BaseStream.Position = start + length + (length % 2);
        }

        throw new InvalidDataException($"'{path}' has no samples.");
    }

    private readonly record struct Format(int Channels, int SampleRate, int FrameBytes, bool IsFloat, long DataOffset, long DataLength);
}
