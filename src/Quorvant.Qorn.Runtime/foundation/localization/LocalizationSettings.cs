namespace Quorvant.RuvoLocalization;

/// <summary>The data asset that lists the game's languages and picks the one to start in.</summary>
public sealed class LocalizationSettings
{
    /// <summary>The key under which <see cref="LocalizationCatalog"/> registers the settings.</summary>
    public const string Key = "LocalizationSettings";

    internal string fallbackLanguage = "en";
    internal List<string> supportedLanguages = ["en", "fr", "it", "de", "es"];
    internal LanguageProvider languageProvider = new SystemLanguageProvider();

    private static LocalizationSettings? instance;

    private bool initialized;

    /// <summary>Raised once in a run, with the language to start in.</summary>
    public event Action<string>? LanguageChanged;

    /// <summary>The first settings that a scene has loaded; they serve for the rest of the run.</summary>
    public static LocalizationSettings? Instance => instance ??= Catalog.FindLoaded<LocalizationSettings>();

    /// <summary>In the order in which the settings screen lists them.</summary>
    public IReadOnlyList<string> SupportedLanguages => supportedLanguages;

    public string FallbackLanguage => fallbackLanguage;

    public void InitializeAndSubscribe(Action<string> callback)
    {
        LanguageChanged += callback;
        if (initialized) return;

        initialized = true;
        languageProvider.RegisterGetLanguageCallback(GetLanguageCallback);
    }

    public string GetSupportedLanguageOrFallback(string? code) =>
        code is not null && supportedLanguages.Contains(code) ? code : fallbackLanguage;

    private void GetLanguageCallback(string? code) => LanguageChanged?.Invoke(GetSupportedLanguageOrFallback(code));
}
