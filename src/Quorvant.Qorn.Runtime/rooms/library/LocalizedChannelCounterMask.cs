using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Counts the paint only over the characters of the current language, whose mask is a localized sprite.</summary>
public sealed class LocalizedChannelCounterMask : Component
{
    [Required]
    internal PaintedPixelCounter channelCounter = null!;
    internal string maskLocalizationKey = "";

    protected override void OnActivated()
    {
        Localization.Changed += ApplyMask;
        ApplyMask();
    }

    protected override void OnDeactivated() => Localization.Changed -= ApplyMask;

    private void ApplyMask()
    {
        if (Localization.GetAsset<Sprite>(maskLocalizationKey) is { } mask) channelCounter.Mask = mask.Texture;
    }
}
