/*
 * Gathers the keys that components and items use together with those in the tables, and reports
 * each language that lacks one.
 */
namespace Quorvant.Qorn.Tools;

/// <summary>Every language has every text that something uses, and every text that another language has.</summary>
public sealed class MissingTextCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game)
    {
        var users = TextUse.In(game).GroupBy(use => use.Key).ToDictionary(group => group.Key, group => group.First().Where);
        var tabled = game.Languages.SelectMany(language => game.TablesOf(language).SelectMany(table => table.Keys));
        foreach (var key in users.Keys.Concat(tabled).Distinct().Where(key => key != TextTables.LanguageCodeKey).Order(StringComparer.Ordinal))
        {
            var having = game.Languages.Where(language => game.Text(language, key) is not null).ToList();
            // The fallback is reached only by a key without a user, which therefore came from some
            // language's table; having[0] relies on that.
            var where = users.GetValueOrDefault(key) ?? $"assets/{game.TablesOf(having[0]).First(table => table.TryGet(key, out _)).Name}";
            // With three languages and a text in only the first, this gives two findings, each
            // naming the first as having it.
            foreach (var language in game.Languages.Except(having))
            {
                var others = having.Count == 0 ? "no language has it" : $"{string.Join(", ", having)} {(having.Count == 1 ? "has" : "have")} it";
                yield return new Finding(where, $"the text '{key}' is missing in {language}; {others}");
            }
        }
    }
}
