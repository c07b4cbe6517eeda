namespace Quorvant.RuvoLocalization;

/// <summary>Holds the current language and fills the tables for it. The first loader of a run picks the language.</summary>
public abstract class LocalizationTableLoader : Component
{
    /// <summary>When set, a new loader takes this language instead of the device's.</summary>
    public static string OverrideLanguage = "";

    private static LocalizationTableLoader? instance;
    private static string? currentLanguage;

    /// <summary>
    /// Raised when a language has been loaded, which can be before its last tables are merged. Whatever shows table
    /// contents listens to <see cref="Localization.Changed"/> instead.
    /// </summary>
    public static event Action? LanguageChanged;

    public static bool InitializationFinished { get; private set; }

    /// <summary>The language code; empty until a loader has picked one. Setting another reloads the tables.</summary>
    public static string CurrentLanguage
    {
        get
        {
            if (currentLanguage is null || !instance.IsAlive || LocalizationSettings.Instance is not { } settings) return "";
            return currentLanguage == "" ? settings.FallbackLanguage : currentLanguage;
        }
        set
        {
            if (value == currentLanguage || !instance.IsAlive) return;

            currentLanguage = value;
            instance.OnCurrentLanguageChanged(value);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        if (OverrideLanguage != "") CurrentLanguage = OverrideLanguage;
        else LocalizationSettings.Instance?.InitializeAndSubscribe(OnLanguageChanged);
    }

    protected abstract void Load(string languageCode, Action onComplete);

    private static void OnLanguageChanged(string languageCode) => CurrentLanguage = languageCode;

    private void OnCurrentLanguageChanged(string languageCode)
    {
        Localization.ClearTables();
        Load(languageCode, () =>
        {
            Guard.RunEach(LanguageChanged);
            InitializationFinished = true;
        });
    }
}
