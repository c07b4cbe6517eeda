/*
 * Tests the gate's knock puzzle and the objects around it. Knocks are written as letters and
 * clicked one by one through the Knock helper; the record keeps the latest of them in a rolling
 * buffer that is compared with the solution. Other tests follow a knocker's animator through hold,
 * strike and cancel, use raw touches for two fingers, and check the visor's note and the armour's
 * achievement count.
 */
namespace Quorvant.Qorn.Tests;

public sealed class KnockTests
{
    /// <summary>
    /// The solution is L R R A L. A A L L R R A L ends in it and solves, while L R R A A L leaves R
    /// R A A L as its last five and does not.
    /// </summary>
    [Theory]
    [InlineData("L R R A L", true)]
    [InlineData("A A L L R R A L", true)]
    [InlineData("L R R A L L R R A L", true)]
    [InlineData("L R A L", false)]
    [InlineData("L R R A R", false)]
    [InlineData("L R R L A", false)]
    [InlineData("R L L A R", false)]
    [InlineData("L R R A A L", false)]
    public void Only_the_last_five_knocks_count_and_a_wrong_knock_resets_nothing(string knocks, bool solves)
    {
        using var game = Gate.Start();

        Knock(game, knocks);

        Assert.Equal(solves, SaveFile.Current.IsPuzzleSolved("Puzzle_Knock"));
        // Knocks are single letters parted by spaces, so the last character is the last knock,
        // which is stored whether or not it solves.
        Assert.Equal(knocks[^1] switch { 'L' => KnockSourceID.DoorLeft, 'R' => KnockSourceID.DoorRight, _ => KnockSourceID.Armor }, Stage.Record<KnockSaveData>().LastSymbol);
    }

    [Fact]
    public void The_knock_opens_the_door_after_the_celebration_and_later_knocks_change_nothing()
    {
        using var game = Gate.Start();
        var openings = 0;
        game.Object("door").Require<InteractionElementStateListener>().InteractionElementSolved += () => openings++;

        Knock(game, "L R R A L");
        Assert.False(Stage.Record<KnockSaveData>().Solved);
        game.WaitUntil(() => Stage.Record<KnockSaveData>().Solved).Step();
        Assert.Equal(1, openings);
        // The input stays on after solving, so the knocks below do reach the gate and must be
        // turned down by the puzzle itself.
        Assert.True(game.Object("gate").Require<PointerInputHandler>().Enabled);

        // ToArray takes a copy; comparing the record's own array with itself would hide a knock
        // written into it in place.
        var ring = Stage.Record<KnockSaveData>().RollingCombinationInput!.ToArray();
        Knock(game, "R A");
        Assert.Equal(ring, Stage.Record<KnockSaveData>().RollingCombinationInput);
        Assert.Equal(KnockSourceID.DoorLeft, Stage.Record<KnockSaveData>().LastSymbol);
    }

    [Fact]
    public void Knocks_begun_before_a_restart_finish_the_verse_after_it()
    {
        using var game = Gate.Start();
        // Three knocks come before the restart and two after it, so the verse is complete only if
        // the buffer and its position were both stored.
        Knock(game, "L R R");

        game.Restart();
        Knock(game, "A L");

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Knock"));
    }

    [Fact]
    public void A_knocker_lifts_while_held_falls_on_a_knock_and_sliding_off_it_lowers_it_without_a_knock()
    {
        using var game = Gate.Start();
        var knocker = game.Object("knocker_left").Require<Animator>();

        // The press begins on the left knocker and ends on the right one, which must cancel the
        // first and knock neither.
        game.Drag("knocker_left", onto: "knocker_right").Step();

        Assert.Equal("Rest", knocker.CurrentState);
        Assert.Equal(KnockSourceID.None, Stage.Record<KnockSaveData>().LastSymbol);

        game.Click("knocker_left").Step();
        Assert.Equal("Struck", knocker.CurrentState);
        Assert.Equal(KnockSourceID.DoorLeft, Stage.Record<KnockSaveData>().LastSymbol);
    }

    [Fact]
    public void A_second_finger_on_a_held_knocker_is_ignored_and_the_first_one_knocks_once()
    {
        using var game = Gate.Start();
        var at = game.ScreenPositionOf("knocker_right");

        game.Host.Input.Touch(1, TouchStage.Began, at);
        game.Step(2);
        game.Host.Input.Touch(2, TouchStage.Began, at);
        game.Step(2);
        game.Host.Input.Touch(2, TouchStage.Ended, at);
        game.Step(2);
        // The second finger has come and gone on the same knocker, which is still held by the
        // first and has not knocked.
        Assert.Equal((KnockSourceID.None, "Held"), (Stage.Record<KnockSaveData>().LastSymbol, game.Object("knocker_right").Require<Animator>().CurrentState));

        game.Host.Input.Touch(1, TouchStage.Ended, at);
        game.Step(2);

        // An input index of 1 shows that exactly one knock was written.
        Assert.Equal((KnockSourceID.DoorRight, 1), (Stage.Record<KnockSaveData>().LastSymbol, Stage.Record<KnockSaveData>().CurrentInputIndex));
    }

    [Fact]
    public void The_visor_lifts_to_show_the_last_line_and_stays_lifted_after_a_restart()
    {
        using var game = Gate.Start();
        Assert.False(game.Object("note").Active);

        game.Turn("visor", to: 2);

        Assert.Equal(2, Stage.Record<KnockSaveData>().HelmetVisorPosition);
        Assert.True(game.Object("note").Active);
        game.Restart();
        Assert.Equal(2, game.AreaShownBy("visor"));
        Assert.True(game.Object("note").Active);

        // Turning the visor back down hides the note again, so its state follows the dial both
        // ways.
        game.Turn("visor", to: 0);
        Assert.False(game.Object("note").Active);
    }

    [Fact]
    public void The_twentieth_knock_on_the_armour_since_it_was_activated_is_told_once()
    {
        using var game = Gate.Start();
        var told = 0;
        KnockArmorAchievementTrigger.AchievementTriggered += () => told++;

        // Nineteen knocks tell nothing, the twentieth tells once, and twenty more add nothing.
        // Switching the stand off and on starts a new count, so the next twenty bring the total to
        // 2.
        Knock(game, string.Join(' ', Enumerable.Repeat("A", 19)));
        Assert.Equal(0, told);
        Knock(game, "A");
        Assert.Equal(1, told);
        Knock(game, string.Join(' ', Enumerable.Repeat("A", 20)));
        Assert.Equal(1, told);

        var armour = game.Object("armour_stand");
        armour.Active = false;
        armour.Active = true;
        Knock(game, string.Join(' ', Enumerable.Repeat("A", 20)));
        Assert.Equal(2, told);
    }

    /// <summary>
    /// Clicks one hotspot for each letter; anything but L or R goes to the armour, so a mistyped
    /// letter would pass as A.
    /// </summary>
    private static void Knock(Playtest.TestGame game, string knocks)
    {
        foreach (var knock in knocks.Split(' '))
            game.Click(knock switch { "L" => "knocker_left", "R" => "knocker_right", _ => "armour" });
    }
}
