using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Shows the picture of the current language on an image, and keeps its picture for a language it has none for.</summary>
public sealed class LocalizedAtlasSprite : Component
{
    [Required]
    internal Image image = null!;
    internal List<LocalizedSprite> sprites = [];

    public void Refresh()
    {
        var language = LocalizationTableLoader.CurrentLanguage;
        if (sprites.Find(entry => entry.LanguageCode == language) is { } match) image.Sprite = match.Sprite;
    }

    protected override void OnFirstFrame()
    {
        LocalizationTableLoader.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnRemoved() => LocalizationTableLoader.LanguageChanged -= Refresh;

    /// <summary>The picture for one language.</summary>
    internal sealed record LocalizedSprite(Sprite Sprite, string LanguageCode);
}
