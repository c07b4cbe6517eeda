/*
 * Checks how ViewMeasures reads the JSON of a baked view and how it reports what is missing or
 * malformed. Parse either gives a view that answers by name for layers, hotspots and points, or
 * throws with the view's name in the message. An unknown name throws on the request, with the
 * known names listed in the file's order. The last test follows such an error from a RoomBuilder
 * through to the running game.
 */
namespace Quorvant.Qorn.Content.Tests;

public sealed class ViewMeasuresTests
{
    /// <summary>
    /// The layers stand in an order that is not alphabetical, so sorting them would be noticed. The
    /// empty points give the case where an error has no names to list.
    /// </summary>
    private const string Measures = """
        {"layers": {"visor_0": {"rect": [839, 100, 405, 319], "pivot": [1014, 297]}, "plume": {"rect": [900, 0, 100, 90], "pivot": [950, 80]}},
         "hotspots": {"visor": [845, 133, 342, 225], "armour": [542, 0, 1222, 1080]}, "points": {}}
        """;

    [Fact]
    public void The_measures_keep_the_bake_s_numbers_and_its_order_of_layers()
    {
        var view = ViewMeasures.Parse("hall/armour", Measures);

        Assert.Equal(["visor_0", "plume"], view.LayerNames);
        Assert.Equal(new LayerMeasures(new Rect(839, 100, 405, 319), new Vector2(1014, 297)), view.Layer("visor_0"));
        Assert.Equal(new Rect(542, 0, 1222, 1080), view.Hotspot("armour"));
    }

    /// <summary>
    /// The first name exists as a hotspot but not as a layer, so the kinds must be kept apart.
    /// </summary>
    [Theory]
    [InlineData("layer", "visor", "The view hall/armour has no layer 'visor'. Its layers are: visor_0, plume.")]
    [InlineData("hotspot", "helmet", "The view hall/armour has no hotspot 'helmet'. Its hotspots are: visor, armour.")]
    [InlineData("point", "eye", "The view hall/armour has no point 'eye'. Its points are: none.")]
    public void A_name_that_the_bake_did_not_write_is_an_error_that_lists_those_it_did(string kind, string name, string message)
    {
        var view = ViewMeasures.Parse("hall/armour", Measures);
        Action ask = kind switch
        {
            "layer" => () => view.Layer(name),
            "hotspot" => () => view.Hotspot(name),
            _ => () => view.Point(name),
        };

        Assert.Equal(message, Assert.Throws<KeyNotFoundException>(ask).Message);
    }

    /// <summary>
    /// In turn: a rectangle of three numbers, one with a word among its numbers, a layer without a
    /// pivot, an array in place of the object, and JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("{\"layers\": {\"lid\": {\"rect\": [1, 2, 3], \"pivot\": [0, 0]}}}")]
    [InlineData("{\"hotspots\": {\"lid\": [1, 2, 3, \"four\"]}}")]
    [InlineData("{\"layers\": {\"lid\": {\"rect\": [1, 2, 3, 4]}}}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"points\": ")]
    public void Measures_that_the_bake_cannot_have_written_are_refused_with_the_view_s_name(string json) =>
        Assert.StartsWith("The measures of the view hall/chest cannot be read", Assert.Throws<InvalidDataException>(() => ViewMeasures.Parse("hall/chest", json)).Message);

    [Fact]
    public void A_room_that_asks_for_a_hotspot_that_was_not_baked_fails_to_build_with_its_name()
    {
        // The yard's own measures are read here, so the set and the view exist and the unknown
        // hotspot alone stops the build.
        using var game = new Playtest.TestGame(new GameDefinition(
            catalog =>
            {
                QornGame.Register(catalog);
                catalog.AddScene("Room_Broken", scene => new RoomBuilder(scene, "yard").View("yard").Hotspot("fountain"));
            },
            "Room_Broken"), Yard.Host());

        game.ExpectError("The view yard/yard has no hotspot 'fountain'. Its hotspots are: chest, lamp, wall, well, gate.");
    }
}
