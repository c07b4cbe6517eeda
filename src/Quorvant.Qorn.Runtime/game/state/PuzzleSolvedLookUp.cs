/*
 * Writes the keys and then the solved flags as two arrays, and reads them back in that same order.
 */
namespace Quorvant.Qorn;

/// <summary>Which puzzles are solved, by puzzle ID.</summary>
public sealed class PuzzleSolvedLookUp : LookupTable<string, bool>
{
    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Keys);
        writer.Write(Values);
    }

    public void Deserialize(BinaryReader reader) => SetEntries(reader.ReadStringArray(), reader.ReadBooleanArray());
}
