/*
 * Stores the table as its keys followed by its states, each state writing and reading its own part
 * of the stream.
 */
namespace Quorvant.Qorn;

/// <summary>The marker paint of items, by save ID.</summary>
public sealed class MarkerToolSaveStateLookUp : LookupTable<string, MarkerToolSaveState>
{
    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Keys);
        writer.Write(Values, static (w, state) => state.Serialize(w));
    }

    public void Deserialize(BinaryReader reader) => SetEntries(reader.ReadStringArray(), reader.ReadUnlimitedArray(ReadState));

    /// <summary>
    /// The counterpart of the Serialize call on each state: a new state fills itself from the
    /// reader's current position.
    /// </summary>
    private static MarkerToolSaveState ReadState(BinaryReader reader)
    {
        var state = new MarkerToolSaveState();
        state.Deserialize(reader);
        return state;
    }
}
