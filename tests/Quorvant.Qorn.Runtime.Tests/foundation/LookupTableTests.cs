/*
 * Pins down the order and the lookup rules of the table types: where entries go when they are set
 * or removed, and what a missing or null key leads to.
 */
namespace Quorvant.Qorn.Tests;

public sealed class LookupTableTests
{
    private sealed class Table : LookupTable<string, int>;

    private sealed class TableAsset : LookupTableAsset<string, string>;

    [Fact]
    public void Setting_replaces_a_known_key_in_place_and_appends_a_new_one()
    {
        var table = new Table { ["a"] = 1, ["b"] = 2 };

        table["a"] = 3;
        // Keys differ by case, so "A" is appended as a new entry while "a" keeps its place with
        // the value 3.
        table["A"] = 4;

        // AddNew refuses a known key and leaves its value at 2.
        Assert.False(table.AddNew("b", 9));
        Assert.Equal(["a", "b", "A"], table.Keys);
        Assert.Equal([3, 2, 4], table.Values);
        Assert.True(table.TryGetKey(2, out var key));
        Assert.Equal("b", key);
    }

    [Fact]
    public void Removing_moves_the_last_entry_into_the_gap()
    {
        var table = new Table { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

        Assert.True(table.Remove("a"));
        Assert.False(table.Remove("a"));

        // The last entry fills the gap at index 0, so a, b, c becomes c, b. Callers cannot rely on
        // insertion order after a removal.
        Assert.Equal(["c", "b"], table.Keys);
        Assert.Equal([3, 2], table.Values);
    }

    [Fact]
    public void A_missing_key_is_an_error_in_a_table_and_the_default_in_an_asset()
    {
        Assert.Equal("Key 'x' was not found.", Assert.Throws<KeyNotFoundException>(() => new Table()["x"]).Message);
        Assert.Throws<ArgumentNullException>("key", () => new Table().AddNew(null!, 1));

        var padded = new TableAsset();
        // Raising the capacity must not make a null key count as present.
        padded.SetCapacity(2);
        Assert.Null(padded.Find("x"));
        Assert.False(padded.ContainsKey(null));
    }
}
