/*
 * Turns the lid of a medallion and reads which letters of the word it lets show. Start builds a
 * ring limited to 90 degrees and seven labels with the values 0 to 6, so each letter has 90 / 7,
 * about 12.9 degrees, of the turn. One test turns the ring directly; the other drags the handle,
 * and follows the angle through the save and a restart.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>The medallion "medallion": a lid "lid" turning through a quarter circle by its handle, over the letters of VESPERA.</summary>
public sealed class MedallionTests
{
    private const string Name = "VESPERA";

    /// <summary>
    /// The first number is the turn counted in letters. At 4.2 the fifth letter has come in by .2
    /// and the fourth has gone down to .8. From 6.7 on the fading stops: the last letter jumps from
    /// .69 to 1 and the one before it stays at .3, up to the full turn at 7.
    /// </summary>
    [Theory]
    [InlineData(0, "0 0 0 0 0 0 0")]
    [InlineData(2.5f, "0 .5 .5 0 0 0 0")]
    [InlineData(4.2f, "0 0 0 .8 .2 0 0")]
    [InlineData(6.69f, "0 0 0 0 0 .31 .69")]
    [InlineData(6.7f, "0 0 0 0 0 .3 1")]
    [InlineData(7, "0 0 0 0 0 .3 1")]
    public void Each_letter_fades_in_as_the_one_before_fades_out_and_the_stop_leaves_the_last_two(float letters, string opacities)
    {
        using var game = Start();
        game.Object("lid").Require<ConstraintRotatableRing>().RotateBy(letters / Name.Length * 90);
        game.Step();

        Assert.Equal(opacities, string.Join(" ", Name.Select((_, i) => Opacity(game, i))));
    }

    [Fact]
    public void The_lid_is_kept_where_it_was_let_go_and_shows_its_letters_there_after_a_restart()
    {
        using var game = Start();
        var handle = game.ScreenPositionOf("handle");
        game.DragAlong([handle, handle + new Vector2(0, 200)]);
        // The position is read only when the ring has stopped tracking, since it is the letting go
        // that stores it.
        game.WaitUntil(() => !game.Object("lid").Require<ConstraintRotatableRing>().IsTracking);
        Assert.Equal((1, false), (Stage.Record<MedallionSaveData>().MedallionLidPosition, Stage.Record<MedallionSaveData>().MedallionLidClosed));
        SaveFile.Current.Save();

        game.Restart().Step();

        Assert.Equal(1, game.Object("lid").Require<ConstraintRotatableRing>().NormalizedCurrentRotation, 3);
        Assert.Equal((".3", "1"), (Opacity(game, 5), Opacity(game, 6)));
    }

    /// <summary>
    /// Writes an opacity the short way the test rows use: rounded to two places, with a point in
    /// every culture and no leading zero. So 0.5 gives ".5" and 1 gives "1", while 0 is trimmed to
    /// nothing and put back as "0".
    /// </summary>
    private static string Opacity(TestGame game, int letter) =>
        MathF.Round(game.Object($"letter_{letter}").Require<Label>().Opacity, 2).ToString(System.Globalization.CultureInfo.InvariantCulture).TrimStart('0') is { Length: > 0 } shown ? shown : "0";

    private static TestGame Start() => Stage.Start(scene =>
    {
        var medallion = scene.Add("medallion");
        medallion.Add(new PointerInputHandler());
        var handle = Stage.Disc(medallion, "handle", Vector2.Zero, 0.5f).Add(new InputForwarder());
        var lid = medallion.AddChild("lid");
        lid.Add(new RotatableInput { inputForwarder = handle });
        var ring = lid.Add(new ConstraintRotatableRing { maxRotation = 90, areaCount = 4 });

        // Laid out out of order, so that only their values put them in the word's.
        var letters = medallion.AddChild("letters");
        foreach (var i in new[] { 3, 0, 6, 1, 5, 2, 4 })
        {
            var letter = letters.AddChild($"letter_{i}", new AnchoredRect());
            letter.Add(new Label { Text = Name[i].ToString() });
            letter.Add(new MedallionLetterValues { letterValue = i });
        }

        medallion.Add(new Medallion { lid = ring, lettersParent = letters.Transform });
    });
}
