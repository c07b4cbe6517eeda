namespace Quorvant.Qorn.Tools;

/// <summary>Every text of every language is used by something.</summary>
public sealed class UnusedTextCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game)
    {
        var used = TextUse.In(game).Select(use => use.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var language in game.Languages)
        {
            foreach (var table in game.TablesOf(language))
            {
                foreach (var key in table.Keys.Where(key => key != TextTables.LanguageCodeKey && !used.Contains(key)))
                    yield return new Finding($"assets/{table.Name}", $"the text '{key}' is used by nothing");
            }
        }
    }
}
