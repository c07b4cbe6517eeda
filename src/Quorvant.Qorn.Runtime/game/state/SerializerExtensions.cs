using System.Text;

namespace Quorvant.Qorn;

/// <summary>
/// Writes and reads the lists of the game's binary files: a count, then the elements. No count or length is believed
/// until it has been held against the bytes that remain, so a damaged file cannot ask for a large allocation.
/// </summary>
public static class SerializerExtensions
{
    private const int MaxListCount = 1000;

    public static void Write(this BinaryWriter writer, IReadOnlyList<string> list) =>
        writer.Write(list, static (w, text) => w.Write(text));

    public static void Write(this BinaryWriter writer, IReadOnlyList<int> list) =>
        writer.Write(list, static (w, number) => w.Write(number));

    public static void Write(this BinaryWriter writer, IReadOnlyList<bool> list) =>
        writer.Write(list, static (w, flag) => w.Write(flag));

    public static void Write<T>(this BinaryWriter writer, IReadOnlyCollection<T> list, Action<BinaryWriter, T> writeElement)
    {
        writer.Write(list.Count);
        foreach (var element in list) writeElement(writer, element);
    }

    public static List<string> ReadStringList(this BinaryReader reader) => [.. reader.ReadStringArray()];

    public static string[] ReadStringArray(this BinaryReader reader) =>
        reader.ReadArray(reader.ReadCollectionSize(), ReadText);

    public static int[] ReadIntArray(this BinaryReader reader) =>
        reader.ReadArray(reader.ReadCollectionSize(), static r => r.ReadInt32());

    public static bool[] ReadBooleanArray(this BinaryReader reader) =>
        reader.ReadArray(reader.ReadCollectionSize(), static r => r.ReadBoolean());

    /// <summary>Reads a list whose count is bounded by the size of the file alone.</summary>
    public static T[] ReadUnlimitedArray<T>(this BinaryReader reader, Func<BinaryReader, T> readElement) =>
        reader.ReadArray(reader.ReadInt32(), readElement);

    public static int ReadCollectionSize(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count is >= 0 and <= MaxListCount) return count;

        throw new InvalidDataException(
            $"Save file contains an invalid list count of {count}. "
            + "This most likely means this is a legacy file format no longer supported.");
    }

    public static string ReadText(this BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBlock(reader.Read7BitEncodedInt()));

    public static byte[] ReadBlock(this BinaryReader reader, int length) => reader.ReadBytes(reader.Bounded(length));

    private static T[] ReadArray<T>(this BinaryReader reader, int count, Func<BinaryReader, T> readElement)
    {
        var elements = new T[reader.Bounded(count)];
        for (var i = 0; i < count; i++) elements[i] = readElement(reader);
        return elements;
    }

    private static int Bounded(this BinaryReader reader, int count)
    {
        var remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        if (count >= 0 && count <= remaining) return count;

        throw new InvalidDataException($"A count of {count} does not fit the {remaining} bytes that remain.");
    }
}
