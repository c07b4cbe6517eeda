/*
 * Plays the seven-fragment ring with clicks and checks the saved record, the fragments' angles and
 * the bolts' places against each other. Four of the tests start through Open, which has Furnish
 * build the ring, writes the wanted lights into the save and restarts the game; Press then clicks
 * a part and gives its motion time to end. The item view test builds a bare circle on a bench
 * instead and solves it through its debug command.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Shine = Quorvant.Qorn.StarsCircleFragmentState;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The stars circle "circle": seven fragments "fragment_0" to "fragment_6" round the ring, each turning with the one
/// before and after it, for a code of all light; the knob "knob"; two bolts "bolt_0" and "bolt_1" that slide up.
/// </summary>
public sealed class StarsCircleTests
{
    /// <summary>As it arrives: the first, third and sixth fragments light.</summary>
    private static readonly Shine[] Arrival = [Shine.Light, Shine.Dark, Shine.Light, Shine.Dark, Shine.Dark, Shine.Light, Shine.Dark];

    private static StarsCircleSaveData Record => Stage.Record<StarsCircleSaveData>();

    /// <summary>
    /// With 1 for light, the arrival 1010010 becomes 1101010 on pressing 2, 1110110 on 3, 1111000
    /// on 4 and 1111111 on 5. A press flips the same three fragments whatever their state, so 5 3 2
    /// 4 ends alike. After R has darkened the ring, pressing each fragment once flips every one
    /// three times, which leaves it light.
    /// </summary>
    [Theory]
    [InlineData("2 3 4 5", true)]
    [InlineData("5 3 2 4", true)]
    [InlineData("R 0 1 2 3 4 5 6", true)]
    [InlineData("2 3 4", false)]
    [InlineData("2 3 4 5 R", true)]
    public void The_ring_opens_on_the_press_that_lights_every_fragment_and_the_knob_darkens_them_all(string presses, bool solves)
    {
        using var game = Open(Arrival);

        foreach (var press in presses.Split(' ')) Press(game, press == "R" ? "knob" : $"fragment_{press}");

        Assert.Equal(solves, Record.Solved);
        if (presses == "R") Assert.Equal(Enumerable.Repeat(Shine.Dark, 7), Record.CurrentSymbols!);
        // A light fragment stands at 180 degrees and a dark one at 0, so the turned pieces must
        // agree with the record after solving, failing or resetting alike.
        Assert.All(Enumerable.Range(0, 7), i => Assert.Equal(Record.CurrentSymbols![i] == Shine.Light ? 180 : 0, Face(game, i), 1));
    }

    [Fact]
    public void A_press_turns_its_neighbours_quietly_first_so_that_a_ring_lit_halfway_through_is_not_taken()
    {
        using var game = Open([Shine.Dark, Shine.Light, Shine.Light, Shine.Light, Shine.Light, Shine.Light, Shine.Light]);

        // Turning the first neighbour lights the whole ring for a moment; the second and the pressed one darken again.
        Press(game, "fragment_1");

        Assert.Equal([Shine.Light, Shine.Dark, Shine.Dark, Shine.Light, Shine.Light, Shine.Light, Shine.Light], Record.CurrentSymbols!);
        Assert.False(Record.Solved);
    }

    [Fact]
    public void The_ring_bolts_itself_into_a_star_as_it_is_solved_and_then_takes_no_reset()
    {
        using var game = Open(Arrival);
        var rest = game.Object("bolt_0").Transform.LocalPosition;
        foreach (var fragment in new[] { 2, 3, 4 }) Press(game, $"fragment_{fragment}");
        Assert.Equal(rest, game.Object("bolt_0").Transform.LocalPosition);

        Press(game, "fragment_5");
        Assert.True(Record.Solved);
        game.Pass(1);

        // The bolt's axis has length 2 and its distance is 0.05, yet it rises by 0.05, from -0.35
        // to -0.3: the axis gives only the direction.
        Assert.True(Vector3.Distance(rest + new Vector3(0, 0.05f, 0), game.Object("bolt_0").Transform.LocalPosition) < 1e-4f);
        Assert.False(game.Object("circle").Require<PointerInputHandler>().Enabled);

        // The knob listens through the same input handler that was just seen to be off, so this
        // click must leave the ring light.
        Press(game, "knob");
        Assert.All(Record.CurrentSymbols!, symbol => Assert.Equal(Shine.Light, symbol));
    }

    [Fact]
    public void A_solved_ring_loads_with_its_bolts_home_and_without_a_test_of_its_own()
    {
        using var game = Open([Shine.Light, Shine.Light, Shine.Light, Shine.Light, Shine.Light, Shine.Light, Shine.Light], solved: true);

        // No press is made and no time is passed after loading, so the bolt has to be put at its
        // end place rather than slide there.
        Assert.True(Vector3.Distance(new Vector3(0.2f, -0.3f, -0.05f), game.Object("bolt_0").Transform.LocalPosition) < 1e-4f);
        Assert.Equal("Light - Light - Light - Light - Light - Light - Light", Assert.IsType<TextCommandDebugOption>(game.Object("circle").Require<StarsCircle>().CreateDebugOptions().Last()).Value);
    }

    [Fact]
    public void Solved_in_the_item_view_the_circle_becomes_the_main_star_in_the_players_hands()
    {
        using var game = ItemViewGame.WithBench(root =>
        {
            // This circle has no fragments to press; the action of its first debug option solves
            // it below.
            var circle = root.Add(new StarsCircle { resetButton = root.AddChild("knob").Add(new AnimatedItemButton()) });
            root.Add(new StarsCircleChangeable
            {
                target = circle,
                itemSetup = root.Require<ItemSetup>(),
                boxVolume = root.Require<BoxVolume>(),
                defaultItemID = ItemViewGame.Box,
                changedItemID = "Item_MainStar",
            });
        });
        ItemGame.Lookup.AddItem(new ItemUIData { Name = "Item_MainStar", inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        game.Click("Slot_0");

        ((ActionCommandDebugOption)ItemViewGame.Shown.Owner.Require<StarsCircle>().CreateDebugOptions().First()!).Action!();
        game.Step();

        Assert.Equal("Item_MainStar", ItemViewGame.Shown.ItemID);
        Assert.Equal((true, false), (SaveFile.Current.IsActiveItem("Item_MainStar"), SaveFile.Current.IsActiveItem(ItemViewGame.Box)));
    }

    private static float Face(TestGame game, int fragment) => game.Object($"fragment_{fragment}").Transform.LocalAngles.Y;

    /// <summary>
    /// Half a second outlasts the 0.2 seconds that Furnish gives the fragments and bolts, so the
    /// next press or check finds them at rest.
    /// </summary>
    private static void Press(TestGame game, string part) => game.Click(part).Pass(0.5f);

    /// <summary>
    /// The solved flag is stored as given and not worked out from the lights, so a caller who
    /// passes a fully lit ring must also say whether it counts as solved.
    /// </summary>
    private static TestGame Open(Shine[] start, bool solved = false)
    {
        // The ring is stored as it is to start, and read as the game starts again.
        var game = Stage.Start(scene =>
        {
            var root = scene.Add("circle");
            Furnish(root, root.Add(new PointerInputHandler()));
        });
        (Record.CurrentSymbols, Record.Solved) = (start, solved);
        SaveFile.Current.Save();
        return game.Restart();
    }

    private static void Furnish(SceneObject root, PointerInputHandler input)
    {
        var model = root;
        var circle = new StarsCircle { code = [.. Enumerable.Repeat(Shine.Light, 7)] };
        var switches = Enumerable.Range(0, 7).Select(i =>
        {
            // Fragment 0 sits at the top, two units from the centre, and the rest follow at even
            // angles. Neighbours are about 1.74 apart, more than two radii of 0.4, so a click
            // meets one fragment only.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 7);
            var fragment = model.AddChild($"fragment_{i}", new Transform { LocalPosition = new Vector3(2 * sin, 2 * cos, 0) });
            fragment.Add(new CircleShape2D { Radius = 0.4f });
            var turning = fragment.Add(new StarsCircleItemButtonSwitch { animationDuration = 0.2f, inputHandler = input });
            circle.Elements.Add(fragment.Add(new StarsCircleFragment { CombinationLock = circle, buttonSwitch = turning, Symbols = [Shine.Dark, Shine.Light] }));
            return turning;
        }).ToArray();
        // Neighbours can be linked only once all seven switches exist, hence a second pass. The
        // indices wrap, so fragment 0 gets 6 and 1, and the earlier neighbour stands first, an
        // order the test of the half-lit ring relies on.
        for (var i = 0; i < 7; i++) switches[i].neighbors = [switches[(i + 6) % 7], switches[(i + 1) % 7]];

        var knob = Stage.Disc(model, "knob", new Vector2(3.5f, -2), 0.4f);
        circle.resetButton = knob.Add(new AnimatedItemButton { axis = Vector3.UnitZ, inputHandler = input });
        circle.bolts = [.. Enumerable.Range(0, 2).Select(i => model.AddChild($"bolt_{i}", new Transform { LocalPosition = new Vector3(0.2f - (0.4f * i), -0.35f, -0.05f) })
            .Add(new StarsCircleAnimatedBolt { axis = new Vector3(0, 2, 0), distance = 0.05f, duration = 0.2f }))];
        // The circle joins the scene last, when its elements, knob and bolts are filled in, so it
        // cannot start on a half-built ring.
        root.Add(circle);
    }
}
