namespace Quorvant.RuvoLocalization;

/// <summary>Which of the game's language codes serves each language that a device may report.</summary>
public sealed class SystemLanguages
{
    internal List<LookupTuple> languages = [new("en", "en"), new("fr", "fr"), new("it", "it"), new("de", "de"), new("es", "es")];

    public string? LanguageCode(string systemLanguage) =>
        languages.Find(entry => entry.SystemLanguage == systemLanguage)?.LanguageCode;

    /// <summary>One language of the device and the code that serves it.</summary>
    internal sealed record LookupTuple(string SystemLanguage, string LanguageCode);
}
