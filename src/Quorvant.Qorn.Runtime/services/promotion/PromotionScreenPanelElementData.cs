namespace Quorvant.Qorn;

/// <summary>One card of the promotion screen. The icon is null when it could not be loaded.</summary>
public sealed record PromotionScreenPanelElementData(Texture? IconTexture, string Title, string Description, string StoreURL, bool ShowNotification);
