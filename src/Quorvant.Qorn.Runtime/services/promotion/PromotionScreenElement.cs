namespace Quorvant.Qorn;

/// <summary>One card of the promotion screen: icon, title, description and the new-entry dot; a tap opens its store page.</summary>
public sealed class PromotionScreenElement : Component
{
    internal Image image = null!;
    internal Label titleText = null!;
    internal Label descriptionText = null!;
    internal SceneObject notificationIconImage = null!;

    public string StoreURL { get; set; } = "";

    public void SetImage(Texture? texture)
    {
        image.Texture = texture;
        image.Enabled = texture is not null;
    }

    public void SetTitle(string text) => titleText.Text = text;

    public void SetDescription(string text) => descriptionText.Text = text;

    public void SetNotificationIcon(bool show) => notificationIconImage.Active = show;

    /// <summary>Bound to the card's button. The loader has already dropped any address the game may not open.</summary>
    public void OpenStoreURL()
    {
        if (WebAddress.IsReachable(StoreURL)) Device.OpenUrl(StoreURL);
    }
}
