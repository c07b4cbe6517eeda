using System.Text;

namespace Quorvant.Qorn.Tests;

/// <summary>Writes the bytes of a binary file by hand, field by field, to hold the game's writers to.</summary>
internal sealed class Bytes
{
    private readonly List<byte> bytes = [];

    public Bytes Int(int value)
    {
        bytes.AddRange(BitConverter.GetBytes(value));
        return this;
    }

    public Bytes Bool(bool value)
    {
        bytes.Add(value ? (byte)1 : (byte)0);
        return this;
    }

    /// <summary>The length of its UTF-8 bytes, seven bits a byte from the lowest, then the bytes.</summary>
    public Bytes Text(string text)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        var length = (uint)utf8.Length;
        for (; length >= 0x80; length >>= 7) bytes.Add((byte)(length | 0x80));
        bytes.Add((byte)length);
        bytes.AddRange(utf8);
        return this;
    }

    public Bytes Texts(params string[] texts)
    {
        Int(texts.Length);
        foreach (var text in texts) Text(text);
        return this;
    }

    public Bytes Raw(params byte[] raw)
    {
        bytes.AddRange(raw);
        return this;
    }

    public byte[] ToArray() => [.. bytes];
}
