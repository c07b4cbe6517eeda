/*
 * Tests how the ghost picks an answer to a typed question. The first test asks a
 * GhostResponseManager holding four responses, whose order matters because the first one that fits
 * is given. The second asks a single GhostResponseData about the player's profile name, without a
 * manager.
 */
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class GhostResponseTests
{
    /// <summary>
    /// MORLESK fits three responses. During Puzzle_Knock the invitation is passed over and "first"
    /// wins; during its own puzzle, or with the debug toggle on, the invitation comes first.
    /// Key_Missing has no entry in the string table, so the key itself serves as the accepted word.
    /// </summary>
    [Theory]
    [InlineData("MORLESK", "Puzzle_Knock", false, "first")]
    [InlineData("MORLESK", "Puzzle_Invitation", false, "invitation")]
    [InlineData("MORLESK", "Puzzle_Knock", true, "invitation")]
    [InlineData("ILVANE", "Puzzle_Knock", false, "localized")]
    [InlineData("Key_Missing", "Puzzle_Knock", false, "localized")]
    [InlineData("ADA42", "Puzzle_Knock", false, "second")]
    [InlineData("NOBODY", "Puzzle_Knock", true, null)]
    public void The_ghost_gives_the_first_answer_that_fits_the_question_and_the_current_puzzle(string query, string puzzle, bool always, string? answer)
    {
        using var game = Stage.Start(Ghost);
        ProfileManager.CreateProfile(0, "ada42");
        ProfileManager.SelectProfile(0);
        Localization.AddStringTable(Tables.Strings(("Key_Countess", "ILVANE")));
        SaveFile.Current.CurrentPuzzle = puzzle;
        var ghost = GhostResponseManager.Current!;
        var option = Assert.IsType<ToggleCommandDebugOption>(Assert.Single(ghost.CreateDebugOptions()));
        option.Value = always;

        Assert.Equal(answer, ghost.GetGhostResponse(query)?.responseText);
    }

    /// <summary>
    /// The name has to be typed in capitals, and a name with a space or an accented letter is not
    /// answered. Lord is refused by the excluded "lord", so exclusion ignores case.
    /// </summary>
    [Theory]
    [InlineData("Ada42", "ADA42", true)]
    [InlineData("Ada42", "Ada42", false)]
    [InlineData("Ada Lov", "ADA LOV", false)]
    [InlineData("Zoë", "ZOË", false)]
    [InlineData("Lord", "LORD", false)]
    public void Only_a_plain_latin_profile_name_spelled_in_capitals_and_not_excluded_calls_up_the_name_answer(string profile, string query, bool answered)
    {
        using var game = Stage.Start(_ => { });
        ProfileManager.CreateProfile(0, profile);
        ProfileManager.SelectProfile(0);
        var name = new GhostResponseData { validQueries = [GhostResponseData.ProfileNamePlaceholder], excludedQueries = ["lord"] };

        Assert.Equal(answered, name.IsValidQuery(query));
    }

    /// <summary>
    /// An empty puzzleIds list restricts nothing, just like one left unset: ADA42 gets "second"
    /// during Puzzle_Knock.
    /// </summary>
    private static void Ghost(Scene scene) => scene.Add("Ghost").Add(new GhostResponseManager
    {
        responses =
        [
            new GhostResponseData { puzzleIds = ["Puzzle_Invitation"], validQueries = ["MORLESK"], responseText = "invitation" },
            new GhostResponseData { validQueries = ["MORLESK"], responseText = "first" },
            new GhostResponseData { puzzleIds = [], validQueries = ["MORLESK", "ADA42"], responseText = "second" },
            new GhostResponseData { localizedValidQueries = ["Key_Countess", "Key_Missing"], responseText = "localized" },
        ],
    });
}
