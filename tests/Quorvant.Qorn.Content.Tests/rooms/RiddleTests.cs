/*
 * Guards the written side of the puzzles in five languages. Most tests read the JSON text files
 * directly through Text and need no running game: they check that the letter's riddle has one
 * answer, and that the expected keys exist and hold words. The last test does start a game, with a
 * bare scene, to see that the hint cards are registered and come out in the chosen language.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class RiddleTests
{
    private static readonly Dictionary<string, string[]> Months = new()
    {
        ["en"] = ["January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"],
        ["fr"] = ["janvier", "février", "mars", "avril", "mai", "juin", "juillet", "août", "septembre", "octobre", "novembre", "décembre"],
        ["it"] = ["gennaio", "febbraio", "marzo", "aprile", "maggio", "giugno", "luglio", "agosto", "settembre", "ottobre", "novembre", "dicembre"],
        ["de"] = ["Januar", "Februar", "März", "April", "Mai", "Juni", "Juli", "August", "September", "Oktober", "November", "Dezember"],
        ["es"] = ["enero", "febrero", "marzo", "abril", "mayo", "junio", "julio", "agosto", "septiembre", "octubre", "noviembre", "diciembre"],
    };

    // The letter is dated by this feast in each language; its month is what the reader has to work out.
    private static readonly Dictionary<string, (string Feast, int Month)> Feasts = new()
    {
        ["en"] = ("All Hallows' Eve", 10),
        ["fr"] = ("la veille de la Toussaint", 10),
        ["it"] = ("la vigilia di Ognissanti", 10),
        ["de"] = ("am Vorabend von Allerheiligen", 10),
        ["es"] = ("la víspera de Todos los Santos", 10),
    };

    /// <summary>
    /// The keys of Months decide which languages are tested; a language added there needs an entry
    /// in Feasts too, or the lookup of its feast throws.
    /// </summary>
    public static TheoryData<string> Languages => [.. Months.Keys];

    /// <summary>
    /// The letter asks for the short hand on the number of the month it was written in, and the two hands as far apart
    /// as they can lie, but gives only the feast it was written on. Of every place the two hands can be let go on, the
    /// one the feast's month leads to fits, in each language.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_letter_names_no_month_and_no_time_only_a_feast_and_only_the_target_fits_its_riddle(string language)
    {
        var letter = Text(language, "Item")["Item_InvitationLetter_Text"];
        // Whole words only, in any case: "Mai" does not trip over a longer word that contains it,
        // but the English letter cannot use the verbs "may" or "march" either.
        Assert.All(Months[language], name => Assert.DoesNotMatch(new Regex($@"\b{name}\b", RegexOptions.IgnoreCase), letter));
        Assert.DoesNotMatch(@"\d", letter);
        var (feast, month) = Feasts[language];
        Assert.Contains(feast, letter, StringComparison.Ordinal);

        // Tries every pair of areas. October gives hour area 10, at 300 degrees, and only minute
        // area 4, at 120 degrees, lies 180 away. With twelve areas the remainder would put
        // December on area 0.
        var fits = (from hour in Enumerable.Range(0, CoachPuzzles.HourAreas)
                    from minute in Enumerable.Range(0, CoachPuzzles.MinuteAreas)
                    where hour == month % CoachPuzzles.HourAreas && Apart(hour, minute) == 180
                    select (hour, minute)).ToList();

        Assert.Equal(144, CoachPuzzles.HourAreas * CoachPuzzles.MinuteAreas);
        Assert.Equal([(CoachPuzzles.TargetHour, CoachPuzzles.TargetMinute)], fits);
        // Pins the answer itself, so that the target and the letter cannot drift together to
        // another fitting pair unnoticed.
        Assert.Equal((10, 4), (CoachPuzzles.TargetHour, CoachPuzzles.TargetMinute));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_letter_the_verse_its_last_line_both_names_and_three_hints_each(string language)
    {
        var coach = Text(language, "Coach");
        var gate = Text(language, "Gate");
        var letter = Text(language, "Item")["Item_InvitationLetter_Text"];
        var names = Text(language, "Puzzle");

        // The rooms' remarks live in the same files; the puzzles' own texts are these.
        Assert.Equal(["Coach_Invitation_Hint_1", "Coach_Invitation_Hint_2", "Coach_Invitation_Hint_3"], coach.Keys.Where(key => key.StartsWith("Coach_Invitation_", StringComparison.Ordinal)).Order());
        Assert.Equal(["Gate_Knock_Hint_1", "Gate_Knock_Hint_2", "Gate_Knock_Hint_3", "Gate_Knock_LastLine", "Gate_Knock_Verse"], gate.Keys.Where(key => key.StartsWith("Gate_Knock_", StringComparison.Ordinal)).Order());
        Assert.Equal(
            ["Puzzle_Chandelier", "Puzzle_Eye", "Puzzle_Fireplace", "Puzzle_Heraldry", "Puzzle_HiddenSymbols", "Puzzle_Invitation", "Puzzle_Knock", "Puzzle_Poltergeist", "Puzzle_WorldMap"],
            names.Keys.Order());
        var hall = Text(language, "Entrance");
        foreach (var puzzle in new[] { "Fireplace", "Eye", "Chandelier", "Heraldry" })
        {
            // The number is read from the key's last character alone, which is enough for hints 1
            // to 3.
            Assert.Equal([1, 2, 3], hall.Keys.Where(key => key.StartsWith($"Entrance_{puzzle}_Hint_", StringComparison.Ordinal)).Select(key => int.Parse(key[^1..], CultureInfo.InvariantCulture)).Order());
        }

        // English is the yardstick for the hall: a remark missing from a translation, or present
        // only there, fails here.
        Assert.Equal(Text("en", "Entrance").Keys.Order(), hall.Keys.Order());
        Assert.All(coach.Values.Concat(gate.Values).Concat(hall.Values).Concat(names.Values).Append(letter), text => Assert.False(string.IsNullOrWhiteSpace(text)));
        Assert.DoesNotMatch(@"\d", gate["Gate_Knock_Verse"] + gate["Gate_Knock_LastLine"]);
    }

    [Theory]
    [InlineData("Hints_Invitation", "Coach_Invitation_Hint_")]
    [InlineData("Hints_Knock", "Gate_Knock_Hint_")]
    [InlineData("Hints_Fireplace", "Entrance_Fireplace_Hint_")]
    [InlineData("Hints_Eye", "Entrance_Eye_Hint_")]
    [InlineData("Hints_Chandelier", "Entrance_Chandelier_Hint_")]
    [InlineData("Hints_Heraldry", "Entrance_Heraldry_Hint_")]
    public void The_game_holds_three_hint_cards_for_each_puzzle_in_the_language_of_the_moment(string hints, string prefix)
    {
        // The game's content is registered as usual, but the starting scene holds only a table
        // loader, so no room has to be played to reach the cards.
        using var game = new TestGame(new GameDefinition(
            catalog =>
            {
                QornGame.Register(catalog);
                catalog.AddScene("Probe", scene => scene.AddTableLoader());
            },
            "Probe")).Step();
        LocalizationTableLoader.CurrentLanguage = "fr";
        // The language change takes effect once its table has loaded; waiting for a known French
        // title keeps the cards from being spawned too early.
        game.WaitUntil(() => Localization.GetString("Puzzle_Knock") == "Le Heurt du portier", seconds: 5);

        var collection = Catalog.Load<HintCollection>(hints).Finish()!;
        // A template that cannot be had becomes null instead of throwing, and then shows up as a
        // missing name in the comparison below.
        var cards = Enumerable.Range(0, collection.HintCount)
            .Select(i => collection.TryGetHintTemplate(i, out var card) ? card.Spawn(Scenes.Active!.Add("Cards")) : null).ToList();

        Assert.Equal([$"{prefix}1", $"{prefix}2", $"{prefix}3"], cards.Select(card => card?.Name));
        // The part of the prefix before the first underscore names the text file:
        // "Gate_Knock_Hint_" leads to Gate.json.
        Assert.Equal(Text("fr", prefix.Split('_')[0])[$"{prefix}1"], cards[0]!.Require<Label>().Text);
    }

    // Each area of either hand is a twelfth of the dial.
    private static int Apart(int hour, int minute)
    {
        // Takes the shorter way round the dial, so the result runs from 0 to 180. Hour area 11 and
        // minute area 0 are 330 degrees apart one way and 30 the other, which gives 30.
        var degrees = Math.Abs(hour * 360 / CoachPuzzles.HourAreas - minute * 360 / CoachPuzzles.MinuteAreas);
        return Math.Min(degrees, 360 - degrees);
    }

    /// <summary>
    /// Reads the file from the asset folder, not through Localization, so expected texts do not
    /// depend on the game's current language. A missing file or key throws and fails the test.
    /// </summary>
    private static Dictionary<string, string> Text(string language, string area) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(AssetFolder.Find()!, "text", language, $"{area}.json")))!;
}
