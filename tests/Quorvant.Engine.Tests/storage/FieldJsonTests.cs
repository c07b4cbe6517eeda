/*
 * Tests the JSON form of plain objects, in which fields count and properties do not. Basis and
 * Sample supply a private base field, an enum array, a nested struct and a property that must stay
 * out; a text is written, read and written again to compare.
 */
using System.Text.Json;

namespace Quorvant.Engine.Tests;

public sealed class FieldJsonTests
{
    private record struct Cell
    {
        public int x;
        public int y;
    }

    private class Basis
    {
        /// <summary>
        /// Private and inherited, yet stored, under the field's name and not the property's.
        /// </summary>
        private bool hidden;

        public bool Hidden { get => hidden; set => hidden = value; }
    }

    private sealed class Sample : Basis
    {
        public int Zed = 3;
        public DayOfWeek[]? Days;
        public float[] Levels = [-1, 0.5f];
        public Cell Place;

        public int NotStored { get; set; }
    }

    [Fact]
    public void Fields_are_written_base_first_in_declared_order_and_read_back()
    {
        // Enum values appear as numbers, Monday as 1 and Friday as 5, and Levels shows its
        // default.
        const string Json = """{"hidden":true,"Zed":4,"Days":[1,5],"Levels":[-1,0.5],"Place":{"x":2,"y":-7}}""";
        var sample = new Sample
        {
            Hidden = true,
            Zed = 4,
            Days = [DayOfWeek.Monday, DayOfWeek.Friday],
            Place = new Cell { x = 2, y = -7 },
            NotStored = 1,
        };

        Assert.Equal(Json, FieldJson.Write(sample));
        Assert.Equal(Json, FieldJson.Write(FieldJson.Read<Sample>(Json)));
    }

    [Fact]
    public void Missing_null_and_unknown_keys_leave_the_defaults()
    {
        // Names are case-sensitive, so "zed" is an unknown key and Zed keeps its 3; a null leaves
        // the default array in place.
        var sample = FieldJson.Read<Sample>("""{"Levels":null,"zed":9,"NotStored":2}""");

        Assert.Equal((3, null, 0), (sample.Zed, sample.Days, sample.NotStored));
        Assert.Equal([-1, 0.5f], sample.Levels);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Zed":"three"}""")]
    public void A_text_that_does_not_fit_the_type_is_refused(string json) =>
        Assert.Throws<JsonException>(() => FieldJson.Read<Sample>(json));
}
