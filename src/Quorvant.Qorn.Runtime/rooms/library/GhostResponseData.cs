using System.Text.RegularExpressions;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>
/// One answer of the ghost: the questions it answers, the puzzles during which it may be given, and what the stone then
/// spells or draws.
/// </summary>
public sealed partial class GhostResponseData : Asset
{
    /// <summary>Stands, among the questions, for the player's own profile name.</summary>
    public const string ProfileNamePlaceholder = "%PROFILENAME";

    internal Type responseType;

    /// <summary>Puzzle IDs during which the answer may be given; none means during any.</summary>
    internal List<string>? puzzleIds;
    internal List<string> validQueries = [];
    internal List<string> localizedValidQueries = [];

    /// <summary>Names that never call up the profile-name answer.</summary>
    internal List<string> excludedQueries = [];
    internal bool localizeResponseText;
    internal string responseText = "";

    /// <summary>A template whose root carries the spline of the drawn answer.</summary>
    internal Template<BezierSpline>? responsePattern;

    /// <summary>What the stone does with the answer.</summary>
    public enum Type
    {
        None = 0,
        Text = 1,
        Pattern = 2,
    }

    public Type ResponseType => responseType;

    public string ResponseText => localizeResponseText ? Localization.GetString(responseText) ?? "" : responseText;

    public Template<BezierSpline>? ResponsePattern => responsePattern;

    public bool IsValidResponse(string puzzleId) => puzzleIds is not { Count: > 0 } ids || ids.Contains(puzzleId);

    public bool IsValidQuery(string query) =>
        validQueries.Exists(entry => CheckPlaceholders(query, entry) || entry == query)
        || localizedValidQueries.Exists(key => Localization.GetString(key) == query);

    /// <summary>Whether the question is the player's profile name, spelled in capitals, and the entry asks for that name.</summary>
    public bool CheckPlaceholders(string query, string validQuery)
    {
        if (excludedQueries.Exists(excluded => string.Equals(excluded.ToUpperInvariant(), query, StringComparison.Ordinal))) return false;
        if (validQuery != ProfileNamePlaceholder) return false;

        // Without a profile there is no name to spell.
        if (ProfileManager.ActiveProfile?.Name.ToUpperInvariant() is not { } name) return false;
        return SpellableName().IsMatch(name) && query == name;
    }

    [GeneratedRegex("^[0-9A-Z]+$")]
    private static partial Regex SpellableName();
}
