namespace Quorvant.Qorn;

/// <summary>The number of hints used, by puzzle ID.</summary>
public sealed class HintUsageTable : LookupTable<string, int>
{
    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Keys);
        writer.Write(Values);
    }

    public void Deserialize(BinaryReader reader) => SetEntries(reader.ReadStringArray(), reader.ReadIntArray());
}
