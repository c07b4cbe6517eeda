/*
 * Tests the ghost board from the typed question to the ghost's reply, through the GhostBoard
 * fixture. Resting the stone on a letter for a second types it; a question that fits a response
 * makes the stone fly by itself, either spelling a text or drawing a path. The fixture collects
 * what the board reports in Inputs and Outputs, and the tests read their last entries. Tests that
 * need the ghost in mid-flight wait for Simulating or for an output and do not count frames.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class GhostboardTests : IDisposable
{
    private readonly GhostBoard board = new();

    public void Dispose() => board.Dispose();

    [Fact]
    public void A_letter_is_typed_once_the_stone_has_rested_on_it_for_the_whole_activation_time_and_only_once()
    {
        // Half a second on A is short of the activation time of 1 s, so A is never typed. Empty
        // entries are filtered out below, because clearing the question is reported as an empty
        // string too.
        board.Rest("letter_A", 0.5f).Away().Rest("letter_C", 1.2f);
        Assert.Equal(["C"], board.Inputs.Where(input => input != ""));

        board.Rest("letter_C", 2);
        Assert.Equal(["C"], board.Inputs.Where(input => input != ""));

        // Leaving and coming back types it again.
        board.Away().Rest("letter_C", 1.2f);
        Assert.Equal("CC", board.Inputs[^1]);

        // The glow lights the letter's mark and fades away.
        var glow = board.Game.Object("Glow");
        Assert.True(glow.Active);
        // The glow is given the GlowIndex of the letter, which is 2 for C, the third of the
        // fixture's letters.
        Assert.Equal(2, glow.Require<SpriteRenderer>().Material.GetFloat(GhostNumberGlow.numberID));
        board.Game.Pass(1.3f);
        Assert.False(glow.Active);
    }

    [Fact]
    public void The_ghost_spells_its_answer_with_the_stone_letter_by_letter_while_its_sight_stays_silent()
    {
        // The times come from the world's clock and measure the whole replay. Flights and stops
        // take 2 x 0.75 + 2 x 0.2 = 1.9 s, so the accepted range leaves 0.36 to 0.44 s for the
        // pause.
        var replays = new List<(string, float)>();
        AdderstoneSimulator.SimulationStarted += () => replays.Add(("start", board.Game.World.Time.Now));
        AdderstoneSimulator.SimulationEnded += () => replays.Add(("end", board.Game.World.Time.Now));
        var glow = board.Tool.Stone.GetBelow<EmeraldGlow>()!;
        var shell = board.Tool.Stone.Find("Shell")!;

        // The second letter gets just its activation time, and the wait below then catches the
        // replay on the frame it starts.
        board.Rest("letter_A", 1.1f).Away().Rest("letter_B", 1);
        board.Game.WaitUntil(() => board.Tool.Simulating);
        board.Game.Pass(0.3f);
        Assert.True(shell.Active);
        Assert.Equal(1, glow.GetGlowStrength());

        board.Game.WaitUntil(() => !board.Tool.Simulating);
        // Keeps the entries from the last empty one onwards, which drops earlier clears. The
        // response's text is "ca", but it is reported in capitals.
        Assert.Equal(["", "C", "CA"], board.Outputs.Where((_, i) => i >= board.Outputs.LastIndexOf("")));
        Assert.Equal(["start", "end"], replays.Select(replay => replay.Item1));

        // A pause, then two flights of 0.75 s, each with 0.2 s over its letter.
        Assert.InRange(replays[1].Item2 - replays[0].Item2, 2.26f, 2.34f);

        // The stone rests on the answer's last letter, yet its sight went by in silence: nothing is typed.
        board.Game.Pass(1.5f);
        Assert.Equal("AB", board.Inputs[^1]);
        Assert.False(shell.Active);
        Assert.Equal(0, glow.GetGlowStrength());

        // The next letter typed begins a new question.
        board.Away().Rest("letter_C", 1.1f);
        Assert.Equal("C", board.Inputs[^1]);
        Assert.Equal("", board.Outputs[^1]);
    }

    [Fact]
    public void A_drawn_answer_flies_the_stone_along_its_path_from_where_it_is_and_a_blank_one_or_one_without_a_path_does_nothing()
    {
        // Moving away between the two rests is needed to type the same letter twice, as a stone
        // that stays put types it once.
        board.Rest("letter_C", 1.1f).Away().Rest("letter_C", 1.1f);
        Assert.Equal("CC", board.Inputs[^1]);
        Assert.False(board.Tool.Simulating);

        // A path without a segment is nothing to draw.
        board.Rest("reset", 1.1f).Rest("letter_B", 1.1f).Away().Rest("letter_A", 1.1f);
        Assert.Equal("BA", board.Inputs[^1]);
        Assert.False(board.Tool.Simulating);
        Assert.Contains("The ghost's path for 'Scrawl' has no segment to draw.", board.Game.Host.LogSink.Messages);

        // Clears the letters left from the last question, so that B and C make up a question of
        // their own.
        board.Rest("reset", 1.1f);
        Assert.Equal(("", ""), (board.Inputs[^1], board.Outputs[^1]));
        board.Rest("letter_B", 1.1f).Away().Rest("letter_C", 1);
        board.Game.WaitUntil(() => board.Tool.Simulating);

        var start = board.Tool.Stone.Transform.Position;
        board.Game.Step(2);
        // Two frames into the flight the stone has hardly moved, so the path is followed from
        // where the stone was and there is no jump to the path's own place.
        Assert.True(Vector3.Distance(start, board.Tool.Stone.Transform.Position) < 0.05f);
        board.Game.Pass(5.1f);
        Assert.False(board.Tool.Simulating);
        // After a drawn answer the next letter does not start a new question by itself, unlike
        // after a spelled one, so the test goes to the reset field before asking again.
        Assert.False(board.Board.ResetOnNextInput);

        // Asked again, the ghost draws along the same path.
        board.Rest("reset", 1.1f).Rest("letter_B", 1.1f).Away().Rest("letter_C", 1);
        board.Game.WaitUntil(() => board.Tool.Simulating);
        // The path is created under the board on first use and used again, so asking twice leaves
        // one child of that name.
        Assert.Single(board.Game.Object("Board").Children, child => child.Name == "Path");
    }

    [Fact]
    public void Switching_the_stone_off_and_on_clears_the_question_and_the_answer()
    {
        board.Rest("letter_A", 1.1f).Away().Rest("letter_B", 1);
        // C is the first of the answer's two letters, so the stone is switched off in the middle
        // of a replay.
        board.Game.WaitUntil(() => board.Outputs[^1] == "C");

        board.Tool.Enabled = false;
        Assert.False(board.Tool.Simulating);
        board.Tool.Enabled = true;

        Assert.Equal(("", ""), (board.Inputs[^1], board.Outputs[^1]));
    }

    [Fact]
    public void The_inventory_starting_to_close_ends_the_ghosts_replay_once_and_leaves_the_stone_where_it_stopped()
    {
        var ended = 0;
        AdderstoneSimulator.SimulationEnded += () => ended++;
        board.Rest("letter_A", 1.1f).Away().Rest("letter_B", 1);
        board.Game.WaitUntil(() => board.Outputs[^1] == "C");

        Panel.TryGet<InventoryPanel>(MenuBarPanel.InventoryPanelID, out var inventory);
        inventory!.Close(true);
        // Read straight after the panel begins to close; the steps that follow would show any
        // further flight, or a second end event.
        var stopped = board.Tool.Stone.Transform.Position;
        board.Game.Step(3);

        Assert.Equal(1, ended);
        // The half-spelled answer stays, whereas switching the tool off and on clears it.
        Assert.Equal("C", board.Outputs[^1]);
        Assert.False(board.Tool.Simulating);
        Assert.True(Vector3.Distance(stopped, board.Tool.Stone.Transform.Position) < 0.001f);
    }

    [Fact]
    public void While_the_board_is_out_the_stone_hangs_at_the_boards_distance_from_the_camera()
    {
        var eye = board.Eye;
        // A rest of 0.2 s is too short to type the letter, so no replay can move the stone before
        // it is measured.
        board.Rest("letter_C", 0.2f);

        // Depth is measured along the camera's forward axis, since the straight distance would
        // grow towards the edges of the view.
        var depth = Vector3.Dot(board.Tool.Stone.Transform.Position - eye.Transform.Position, eye.Transform.Forward);
        Assert.Equal(eye.Near + 1, depth, 3);
    }

    [Fact]
    public void The_workbench_shows_the_question_alone_in_the_middle_until_the_ghost_answers_beside_it()
    {
        var bench = board.Game.Object("Workbench").Require<Workbench>();
        var text = board.Game.Object("Text");
        var (input, output, separator) = (board.Game.Object("Question").Require<Label>(), board.Game.Object("Answer"), board.Game.Object("Separator"));
        Assert.False(text.Active);

        // The text belongs to one item: it is hidden until the item whose name matches
        // ghostboardItemId is active, and hidden again when another takes its place.
        bench.SetActiveItem(new ItemUIData { Name = GhostBoard.ItemId }, save: false);

        // The board has no model of its own here, so the stone goes on looking through the room's camera.
        board.Game.Object("Camera").Active = true;
        board.Rest("letter_A", 1.1f);
        Assert.True(text.Active);
        Assert.Equal(("A", TextAlignment.Center, false, false), (input.Text, input.Alignment, output.Active, separator.Active));

        board.Away().Rest("letter_B", 1);
        // The answer's label is switched on with its first letter, so the text compared below is
        // "C" and not yet "CA".
        board.Game.WaitUntil(() => output.Active);
        Assert.Equal(("AB", TextAlignment.Right, "C", true), (input.Text, input.Alignment, output.Require<Label>().Text, separator.Active));

        bench.SetActiveItem(new ItemUIData { Name = "Item_Candle" }, save: false);
        Assert.False(text.Active);
    }
}
