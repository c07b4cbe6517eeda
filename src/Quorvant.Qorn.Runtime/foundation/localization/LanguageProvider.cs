namespace Quorvant.RuvoLocalization;

/// <summary>Tells which language the player is likely to want.</summary>
public abstract class LanguageProvider
{
    /// <summary>Calls back, now or later, with a language code, or with null for a language that has none.</summary>
    public abstract void RegisterGetLanguageCallback(Action<string?> callback);
}
