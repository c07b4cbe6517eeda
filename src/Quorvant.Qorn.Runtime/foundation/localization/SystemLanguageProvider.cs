namespace Quorvant.RuvoLocalization;

/// <summary>Answers at once with the language that the device is set to.</summary>
public sealed class SystemLanguageProvider : LanguageProvider
{
    internal SystemLanguages systemLanguages = new();

    public override void RegisterGetLanguageCallback(Action<string?> callback) => callback(GetSystemLanguageCode());

    public string? GetSystemLanguageCode() => systemLanguages.LanguageCode(Device.Language);
}
