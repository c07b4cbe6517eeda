namespace Quorvant.Qorn.Tools;

/// <summary>
/// Every text of every language is used by something; the texts of an area that awaits its scenes are let be until
/// something uses one of them.
/// </summary>
public sealed class UnusedTextCheck(IReadOnlyList<string> areasAwaitingUse) : ICheck
{
    public UnusedTextCheck()
        : this(RunTimeTexts.AreasAwaitingUse)
    {
    }

    public IEnumerable<Finding> Find(GameContents game)
    {
        var used = TextUse.In(game).Select(use => use.Key).ToHashSet(StringComparer.Ordinal);
        HashSet<string> awaitingAreasInUse = [];
        foreach (var language in game.Languages)
        {
            foreach (var table in game.TablesOf(language))
            {
                var area = Path.GetFileNameWithoutExtension(table.Name);
                var awaits = areasAwaitingUse.Contains(area);
                foreach (var key in table.Keys.Where(key => key != TextTables.LanguageCodeKey))
                {
                    if (used.Contains(key))
                    {
                        if (awaits) awaitingAreasInUse.Add(area);
                    }
                    else if (!awaits)
                    {
                        yield return new Finding($"assets/{table.Name}", $"the text '{key}' is used by nothing");
                    }
                }
            }
        }

        foreach (var area in awaitingAreasInUse.Order(StringComparer.Ordinal))
            yield return new Finding($"texts of {area}", "await their use no longer, since something uses one of them: take the area off the list");
    }
}
