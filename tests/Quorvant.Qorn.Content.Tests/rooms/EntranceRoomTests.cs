using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class EntranceRoomTests
{
    // Each close-up, the view whose hotspot opens it, and the view that its back arrow leads to.
    private static readonly (string CloseUp, string Back)[] CloseUps =
    [
        (EntranceRoom.Desk, EntranceRoom.Name),
        (EntranceRoom.Ledger, EntranceRoom.Desk),
        (EntranceRoom.Keys, EntranceRoom.Desk),
        (EntranceRoom.Fireplace, EntranceRoom.Name),
        (EntranceRoom.Portraits, EntranceRoom.Name),
        (EntranceRoom.EyeLock, EntranceRoom.Portraits),
        (EntranceRoom.Painting, EntranceRoom.Name),
        (EntranceRoom.Heraldry, EntranceRoom.Name),
        (EntranceRoom.Banners, EntranceRoom.Name),
    ];

    [Fact]
    public void The_gate_s_open_door_leads_into_the_hall_whose_close_ups_open_from_their_hotspots_and_lead_back_and_whose_far_doors_stay_shut()
    {
        using var game = Walkthrough.At(Walkthrough.GateOpen);
        game.GoThrough(GateRoom.Way, to: EntranceRoom.Name);
        Assert.Equal(EntranceRoom.Name, game.View);

        // The clockmender's first word on the hall stays in its pane over the vault until it is clicked away.
        Assert.True(Panel.TryGet<EnvironmentFeedbackPanel>("EnvironmentFeedback", out var pane));
        game.WaitUntil(() => pane.IsOpen && !pane.Transitioning).Click("Panel_Remark").WaitUntil(() => !pane.IsOpen && !pane.Transitioning);

        foreach (var (closeUp, back) in CloseUps)
        {
            if (game.View != back)
            {
                if (game.View != EntranceRoom.Name) game.Back();
                if (back != EntranceRoom.Name) game.Enter(back);
            }

            game.Enter(closeUp).Back();
            Assert.Equal(back, game.View);
        }

        while (game.View != EntranceRoom.Name) game.Back();

        // The chandelier hangs out of reach: it has a remark, and no way into its close-up until it comes down.
        Assert.False(game.Object(EntranceRoom.LoweredChandelier).IsActive);
        Assert.False(game.In(EntranceRoom.Name, "box_open").IsActive);
        Assert.Equal("Entrance_ChandelierHigh", Said(game, EntranceRoom.Name, "chandelier"));

        // Every door that opens from its far side answers with its remark and leaves the player in the hall.
        foreach (var (door, _, _, remark, open) in EntranceRoom.FarDoors)
        {
            Assert.Equal(remark, Said(game, EntranceRoom.Name, door));
            Assert.False(game.In(EntranceRoom.Name, open).IsActive);
        }

        game.Pass(1);
        Assert.Equal(EntranceRoom.Name, game.Room);
    }

    [Fact]
    public void The_ledger_s_last_page_and_the_eye_lock_s_plate_are_written_in_the_player_s_language()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance).Enter(EntranceRoom.Desk).Enter(EntranceRoom.Ledger);

        var lines = Enumerable.Range(0, EntranceRoom.LedgerLines).Select(i => Words(game, EntranceRoom.Ledger, $"Entrance_Ledger_Line_{i}")).ToList();
        Assert.Equal(Enumerable.Range(0, EntranceRoom.LedgerLines).Select(i => Localization.GetString($"Entrance_Ledger_Line_{i}")), lines.Select(line => line.Text));
        Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line.Text)));
        Assert.Contains("keys", lines[^1].Text, StringComparison.Ordinal);

        game.Back().Back().Enter(EntranceRoom.Portraits).Enter(EntranceRoom.EyeLock);
        Assert.Equal(Localization.GetString("Entrance_EyePlate"), Words(game, EntranceRoom.EyeLock, "Entrance_EyePlate").Text);
    }

    [Fact]
    public void Every_line_of_the_ledger_and_every_hour_in_its_column_stands_on_its_rule_of_the_page()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance).Enter(EntranceRoom.Desk).Enter(EntranceRoom.Ledger);
        var written = game.Object(EntranceRoom.Ledger).GetAllBelow<LocalizedText>().Select(text => text.Target).ToList();
        Assert.Equal(EntranceRoom.LedgerLines + EntranceRoom.LedgerHours.Length + 1, written.Count);

        foreach (var words in written)
        {
            Assert.False(words.Overflows, $"{words.Text} overflows its place");
            var rule = words.Owner.Parent!.Transform;
            var (from, along) = (TestGame.OnScreen(rule.Position), Vector2.Normalize(TestGame.OnScreen(rule.ToWorldPoint(Vector3.UnitX)) - TestGame.OnScreen(rule.Position)));
            var area = words.Owner.Transform;
            var line = Assert.Single(words.Lines);
            foreach (var x in new[] { line.Left, line.Left + line.Width })
            {
                var onScreen = TestGame.OnScreen(area.ToWorldPoint(new Vector3(x, line.Baseline, 0)));
                var off = onScreen - from;
                var height = (off.X * -along.Y) + (off.Y * along.X);
                Assert.True(MathF.Abs(height) < 1.5f, $"'{words.Text}' stands {height} pixels off its rule");
            }
        }
    }

    [Fact]
    public void The_strongbox_s_wheels_turned_by_pointer_to_the_guests_who_stayed_open_it_and_the_eye_lock_s_lids_also_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance).Enter(EntranceRoom.Fireplace);
        var record = SaveFile.Current.GetInteractionElementSaveData<FireplaceLockSaveData>();

        // A wheel shows digit d at the pointer above it once it has been turned d tenths of a turn anticlockwise.
        game.Turn("wheel_0", 7).Turn("wheel_1", 4).Turn("wheel_2", 1);
        Assert.Equal([CombinationLockDigits.Seven, CombinationLockDigits.Four, CombinationLockDigits.One, CombinationLockDigits.Zero], record.CurrentSymbols);
        Assert.Equal(-108, Angle(game.Object("wheel_0")), 1);
        Assert.Equal(-216, Angle(game.Object("wheel_1")), 1);
        Assert.False(record.Solved);
        Assert.False(game.In(EntranceRoom.Fireplace, "box_open").IsActive);

        game.Turn("wheel_3", 6);
        game.WaitUntil(() => record.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Fireplace)).Step();
        Assert.Equal(GamePuzzles.Eye, SaveFile.Current.CurrentPuzzle);
        Assert.True(game.In(EntranceRoom.Fireplace, "box_open").IsActive);
        Assert.False(game.Object(EntranceRoom.Fireplace).Require<PointerInputHandler>().Enabled);

        game.Back();
        Assert.True(game.In(EntranceRoom.Name, "box_open").IsActive);
        game.Enter(EntranceRoom.Portraits);
        Assert.True(game.In(EntranceRoom.Portraits, "lids_open").IsActive);

        game.Back().Restart();
        Assert.Equal(EntranceRoom.Name, game.Room);
        Assert.True(game.In(EntranceRoom.Name, "box_open").IsActive);
        game.Enter(EntranceRoom.Portraits).Enter(EntranceRoom.EyeLock);
        Assert.True(game.In(EntranceRoom.EyeLock, "lids_open").IsActive);
        Assert.False(game.In(EntranceRoom.EyeLock, "lids_shut").IsActive);
    }

    [Fact]
    public void Once_the_chandelier_is_down_the_painting_s_candles_lit_by_pointer_drop_the_coat_of_arms_and_burn_on_the_chandelier_seen_from_afar()
    {
        using var game = Walkthrough.At(Walkthrough.StrongboxOpen);

        // The eye lock waits for the mechanical eye from the strongbox; here it is given as solved.
        SaveFile.Current.GetInteractionElementSaveData<EyeCombinationLockSaveData>().Solved = true;
        game.WaitUntil(() => game.Object(EntranceRoom.LoweredChandelier).IsActive).Enter(EntranceRoom.Chandelier);
        var record = SaveFile.Current.GetInteractionElementSaveData<ChandelierSaveData>();
        bool[] Burning(string view) => [.. Enumerable.Range(0, EntranceRoom.Candles).Select(i => game.In(view, $"candle_{i}").Active)];
        Assert.Equal(new bool[EntranceRoom.Candles], Burning(EntranceRoom.Chandelier));
        Assert.False(game.Object(GameItems.CoatOfArms).IsActive);

        // One candle too many, snuffed out again.
        foreach (var candle in new[] { 1, 2, 3, 5, 7 }) game.ClickIn(EntranceRoom.Chandelier, $"wick_{candle}").Pass(0.3f);
        Assert.False(record.Solved);
        game.ClickIn(EntranceRoom.Chandelier, "wick_3");
        game.WaitUntil(() => record.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Chandelier)).Step();

        Assert.Equal(EntrancePuzzles.ChandelierSolution, Burning(EntranceRoom.Chandelier));
        Assert.True(game.Object(GameItems.CoatOfArms).IsActive);
        game.Back();
        Assert.Equal(EntrancePuzzles.ChandelierSolution, Burning(EntranceRoom.Name));
    }

    [Fact]
    public void The_dials_show_only_once_the_crest_is_set_and_tapped_to_the_banners_charges_they_solve_the_heraldry()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance).Enter(EntranceRoom.Heraldry);
        var record = SaveFile.Current.GetInteractionElementSaveData<HeraldrySaveData>();
        Assert.All(new[] { "crest", "dials_open", "dial_0", "dial_1", "dial_2" }, layer => Assert.False(game.In(EntranceRoom.Heraldry, layer).Active));

        // The crest waits for the coat of arms to be freed; here it is given as set.
        record.CrestUnlocked = record.CrestInserted = true;
        game.Back().Enter(EntranceRoom.Heraldry);
        Assert.All(new[] { "crest", "dials_open", "dial_0", "dial_1", "dial_2" }, layer => Assert.True(game.In(EntranceRoom.Heraldry, layer).IsActive));

        // Left the tower, two quarters round; top the rose, one; right the crescent, three.
        game.Turn("dial_0", 2).Turn("dial_1", 1);
        Assert.False(record.Solved);
        game.Turn("dial_2", 3);
        game.WaitUntil(() => record.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Heraldry));
        // Each tap turns a dial a quarter anticlockwise, bringing the next charge clockwise of the top to it.
        Assert.Equal([-180f, -270f, -90f], new[] { "dial_0", "dial_1", "dial_2" }.Select(dial => MathF.Round(Angle(game.Object(dial)))));

        game.Back();
        Assert.True(game.In(EntranceRoom.Name, "crest").IsActive);
    }

    // The words of a text written in a view.
    private static Label Words(TestGame game, string view, string key) =>
        game.Object(view).GetAllBelow<LocalizedText>().Single(text => text.key == key).Target;

    // Clicks a hotspot of the open view and returns the key of the remark that it answers with.
    private static string Said(TestGame game, string view, string name)
    {
        var said = new List<string>();
        void Hear(FeedbackTrigger trigger) => said.Add(trigger.LocalizationKey);
        FeedbackTrigger.Triggered += Hear;
        try
        {
            game.ClickIn(view, name).WaitUntil(() => said.Count > 0, seconds: 2, what: $"{name} to say something");
        }
        finally
        {
            FeedbackTrigger.Triggered -= Hear;
        }

        return said.Single();
    }

    // How far a part is turned from upright, anticlockwise positive, between a full turn clockwise and none.
    private static float Angle(SceneObject part)
    {
        var up = part.Transform.LocalRotation.Rotate(Vector3.UnitY);
        var degrees = MathF.Atan2(up.Y, up.X) * 180 / MathF.PI - 90;
        return degrees > 0 ? degrees - 360 : degrees;
    }
}
