namespace Quorvant.Qorn;

/// <summary>The time spent on each puzzle as a duration text, by puzzle ID.</summary>
public sealed class PuzzleDurationLookUp : LookupTable<string, string>
{
    public TimeSpan Total => Values.Select(TimeUtility.SaveDataToTimeSpan).Aggregate(TimeSpan.Zero, TimeUtility.AddTimeSpans);

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(Keys);
        writer.Write(Values);
    }

    public void Deserialize(BinaryReader reader)
    {
        SetEntries(reader.ReadStringArray(), reader.ReadStringArray());

        // A damaged duration must fail the read, and not the puzzle that next adds to it.
        _ = Total;
    }
}
