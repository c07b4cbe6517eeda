using System.Buffers.Binary;

namespace Quorvant.Engine;

/// <summary>
/// What an Ogg Vorbis file says of itself before any of it is decoded: the channels and the rate from the identification
/// header that opens its first page, and the length from the position that its last page ends at. Reading only these two
/// pages keeps the opening of a sound as quick as that of a picture, where the decoder would build all its code books.
/// </summary>
internal static class VorbisHeader
{
    private const int PageHeader = 27;
    private const int MostSegments = 255;
    private const int IdentificationLength = 30;

    // A page holds at most 255 segments of at most 255 bytes each, so the last one begins within this much of the end.
    private const int LongestPage = PageHeader + MostSegments + (MostSegments * 255);

    /// <exception cref="InvalidDataException">The file does not begin and end with whole Ogg pages of a Vorbis stream.</exception>
    public static (int Channels, int SampleRate, int SampleCount) Read(string path)
    {
        using var file = File.OpenRead(path);
        var start = new byte[Math.Min(file.Length, PageHeader + MostSegments + IdentificationLength)];
        file.ReadExactly(start);
        var (channels, sampleRate) = ReadIdentification(start) ?? throw Damaged(path);

        var end = new byte[Math.Min(file.Length, LongestPage)];
        file.Position = file.Length - end.Length;
        file.ReadExactly(end);
        var samples = LastPosition(end) ?? throw Damaged(path);
        return samples <= int.MaxValue ? (channels, sampleRate, (int)samples) : throw Damaged(path);
    }

    private static (int Channels, int SampleRate)? ReadIdentification(ReadOnlySpan<byte> page)
    {
        if (page.Length < PageHeader || !IsPageStart(page) || PageHeader + page[PageHeader - 1] > page.Length) return null;
        var packet = page[(PageHeader + page[PageHeader - 1])..];
        if (packet.Length < IdentificationLength || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8)) return null;

        var (channels, sampleRate) = (packet[11], BinaryPrimitives.ReadInt32LittleEndian(packet[12..]));
        return channels > 0 && sampleRate > 0 ? (channels, sampleRate) : null;
    }

    // The bytes of a page's capture pattern may also turn up inside its audio, so the last page is the one whose header and
    // segments, as its header counts them, run exactly to the end of the file.
    private static long? LastPosition(ReadOnlySpan<byte> end)
    {
        for (var at = end.Length - PageHeader; at >= 0; at--)
        {
            var page = end[at..];
            if (!IsPageStart(page)) continue;

            var segments = page[PageHeader - 1];
            if (PageHeader + segments > page.Length) continue;
            var length = PageHeader + segments;
            foreach (var lacing in page.Slice(PageHeader, segments)) length += lacing;
            if (length != page.Length) continue;

            var position = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
            return position >= 0 ? position : null;
        }

        return null;
    }

    private static bool IsPageStart(ReadOnlySpan<byte> page) => page.StartsWith("OggS"u8) && page[4] == 0;

    private static InvalidDataException Damaged(string path) => new($"'{path}' is not an Ogg Vorbis file that can be read.");
}
