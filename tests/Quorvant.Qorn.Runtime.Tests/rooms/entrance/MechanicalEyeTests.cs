/*
 * Tests the mechanical eye, whose strings hold the lids and whose lids hold the eyeball. Cutting
 * the last string frees the lids, an open lid frees the ball, and closing all lids brings the ball
 * back to its closed motif and locks it. Start builds a small eye of its own outside the entrance
 * hall, and the tests turn its parts by name and compare the record with the scene. Restarts show
 * which of this state is restored and what happens to a record that does not fit the eye.
 */
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.EyeMotif;

namespace Quorvant.Qorn.Tests;

public sealed class MechanicalEyeTests
{
    [Fact]
    public void A_new_eye_is_shut_shows_its_closed_motif_and_its_lids_do_not_turn()
    {
        using var game = Start();

        Assert.Equal(AM2, Record.EyeMotif);
        // The closed motif AM2 has index 1 in the eye's motifs, so the ball stands at area 1.
        Assert.Equal(1, game.AreaShownBy("eyeball"));
        Assert.Equal((false, false, false), (Input(game, "lid_0"), Input(game, "lid_1"), Input(game, "eyeball")));
        // The turn is tried on purpose while the lid is still held; neither the dial nor the
        // record may move.
        game.Turn("lid_0", to: 1);
        Assert.Equal((0, 0), (game.AreaShownBy("lid_0"), Record.EyeLidPositions![0]));
    }

    [Theory]
    [InlineData("0 1")]
    [InlineData("1 0")]
    [InlineData("1 1 0 0")]
    public void Only_the_last_string_cut_frees_the_lids_and_tells_of_it_once(string cuts)
    {
        using var game = Start();
        var solved = 0;
        Eye(game).Solved += () => solved++;
        var order = cuts.Split(' ');

        foreach (var (cut, i) in order.Select((cut, i) => (cut, i)))
        {
            game.Object($"string_{cut}").Require<MechanicalEyeString>().Cut();
            game.Step();
            // Counts the different strings cut so far. For "1 1 0 0" the counts are 1, 1, 2 and 2,
            // so the lids come free at the third cut, and the repeated fourth must not raise the
            // event again.
            var allCut = order[..(i + 1)].Distinct().Count() == 2;
            Assert.Equal((allCut ? 1 : 0, allCut), (solved, Input(game, "lid_0")));
        }

        game.Pass(0.3f);
        Assert.Equal([true, true], Record.EyeStringBrokenStates!);
        Assert.Equal((false, false, 1), (game.Object("string_0").Active, game.Object("string_1").Active, solved));
        // The Solved event does not set the record's Solved flag; the two are separate.
        Assert.False(Stage.Record<MechanicalEyeSaveData>().Solved);
    }

    [Fact]
    public void An_open_lid_frees_the_ball_and_closing_every_lid_brings_back_and_locks_the_closed_motif()
    {
        using var game = Start();
        CutAll(game);

        game.Turn("lid_1", to: 2);
        Assert.True(Input(game, "eyeball"));
        game.Turn("eyeball", to: 3);
        Assert.Equal(AM4, Record.EyeMotif);

        // Closing lid_1 while lid_0 is open at area 1 leaves one lid open, so the ball keeps AM4
        // and stays free.
        game.Turn("lid_0", to: 1).Turn("lid_1", to: 0);
        Assert.Equal((AM4, true), (Record.EyeMotif, Input(game, "eyeball")));

        game.Turn("lid_0", to: 0);
        // The ball turns back over several frames, so its area is read only when the dial has
        // stopped tracking.
        game.WaitUntil(() => !game.Object("eyeball").Require<RotatableDial>().IsTracking);
        Assert.Equal((AM2, 1, false), (Record.EyeMotif, game.AreaShownBy("eyeball"), Input(game, "eyeball")));

        // Opening a lid again frees the ball but does not bring back the AM4 chosen before.
        game.Turn("lid_0", to: 2);
        Assert.Equal((AM2, true), (Record.EyeMotif, Input(game, "eyeball")));
    }

    [Fact]
    public void After_a_restart_a_cut_eye_with_a_lid_open_moves_at_once()
    {
        using var game = Start();
        CutAll(game);
        // With lid_0 open the ball can be turned to area 0, AM1, which differs from the closed
        // motif and so proves that the restart restores it.
        game.Turn("lid_0", to: 2).Turn("eyeball", to: 0);

        game.Restart();

        Assert.Equal((false, false), (game.Object("string_0").Active, game.Object("string_1").Active));
        Assert.Equal((2, 0, AM1), (game.AreaShownBy("lid_0"), game.AreaShownBy("eyeball"), Record.EyeMotif));
        Assert.Equal((true, true, true), (Input(game, "lid_0"), Input(game, "lid_1"), Input(game, "eyeball")));
    }

    [Fact]
    public void A_frayed_string_fades_out_before_it_goes_and_a_record_of_other_lengths_starts_shut()
    {
        using var game = Start();
        var frayed = game.Object("string_1");
        var material = frayed.Require<SpriteRenderer>().Material;

        frayed.Require<MechanicalEyeString>().Cut();
        game.Step();
        // One frame after the cut the string is still visible and fading, but its collider is
        // already off, so it cannot be cut by touch again.
        Assert.True(frayed.Active);
        Assert.False(frayed.Require<BoxCollider>().Enabled);
        game.Pass(0.3f);
        Assert.Equal((false, 1f, 1.3f), (frayed.Active, material["_BaseBlendProgress"], frayed.Transform.LocalScale.Y));

        // One string state and three lid positions do not fit an eye of two strings and two lids.
        // After the restart both lists are back at their starting values, and the motif None has
        // become AM2.
        Record.EyeStringBrokenStates = [true];
        Record.EyeLidPositions = [2, 2, 2];
        Record.EyeMotif = None;
        game.Restart();
        Assert.Equal([false, false], Record.EyeStringBrokenStates!);
        Assert.Equal([0, 0], Record.EyeLidPositions!);
        Assert.Equal(AM2, Record.EyeMotif);
        Assert.True(game.Object("string_1").Active);
    }

    /// <summary>
    /// Looked up on each use, so a check after Restart does not read a record kept from before it.
    /// </summary>
    private static MechanicalEyeSaveData Record => Stage.Record<MechanicalEyeSaveData>();

    private static MechanicalEye Eye(TestGame game) => game.Object("eye").Require<MechanicalEye>();

    private static bool Input(TestGame game, string part) => game.Object(part).Require<RotatableInput>().Enabled;

    /// <summary>
    /// Waits 0.3 seconds, longer than the strings' cutDuration of 0.2, so the strings are gone when
    /// it returns.
    /// </summary>
    private static void CutAll(TestGame game)
    {
        foreach (var eyeString in Eye(game).eyeStrings) eyeString.Cut();
        game.Pass(0.3f);
    }

    /// <summary>An eye of two strings, the second of which frays away, two lids of three areas and a ball of four motifs.</summary>
    private static TestGame Start() => Stage.Start(scene =>
    {
        var eye = scene.Add("eye");
        eye.Add(new PointerInputHandler());
        // The sequence is lazy and adds objects to the scene as it is walked, so it is spread into
        // eyeStrings exactly once; the same holds for the lids.
        var strings = Enumerable.Range(0, 2).Select(i =>
        {
            var part = eye.AddChild($"string_{i}", new Transform { LocalPosition = new Vector3(-1 + 2 * i, 2, 0) });
            var collider = part.Add(new BoxCollider { Size = new Vector3(1, 0.1f, 0.1f) });
            // Only string_1 gets a renderer. The two strings thus cover cutting with a fade and
            // cutting without one.
            return part.Add(new MechanicalEyeString { cutCollider = collider, stringRenderer = i == 1 ? part.Add(new SpriteRenderer()) : null, cutDuration = 0.2f });
        });
        var lids = Enumerable.Range(0, 2).Select(i => Part(eye, $"lid_{i}", new Vector2(-3 + 6 * i, 0), 3));
        eye.Add(new MechanicalEye
        {
            eyeStrings = [.. strings],
            eyeLids = [.. lids.Cast<Rotatable>()],
            eyeball = Part(eye, "eyeball", Vector2.Zero, 4),
            motifs = [AM1, AM2, AM3, AM4],
            motifWhenLidsClosed = AM2,
        });
    });

    private static RotatableDial Part(SceneObject eye, string name, Vector2 position, int areas)
    {
        var disc = Stage.Disc(eye, name, position);
        disc.Add(new RotatableInput());
        return disc.Add(new RotatableDial { areaCount = areas });
    }
}
