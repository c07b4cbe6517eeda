namespace Quorvant.Qorn;

/// <summary>The saved marker paint of one item: an entry for each of its paintable textures.</summary>
public sealed class MarkerToolSaveState
{
    public MarkerToolTexture[] MarkerToolTextures = [];

    public void Serialize(BinaryWriter writer) => writer.Write(MarkerToolTextures, WriteTexture);

    public void Deserialize(BinaryReader reader) => MarkerToolTextures = reader.ReadUnlimitedArray(ReadTexture);

    private static void WriteTexture(BinaryWriter writer, MarkerToolTexture texture)
    {
        writer.Write(texture.PaintedTexture.Length);
        writer.Write(texture.PaintedTexture);
    }

    private static MarkerToolTexture ReadTexture(BinaryReader reader) => new(reader.ReadBlock(reader.ReadInt32()));
}
