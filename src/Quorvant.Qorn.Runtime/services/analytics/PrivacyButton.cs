namespace Quorvant.Qorn;

/// <summary>
/// The settings' button that opens the analytics service's privacy page, or, when there is none, says in its label
/// that nothing is sent. Without a page to open, the button cannot be pressed.
/// </summary>
public sealed class PrivacyButton : Component
{
    /// <summary>The line that says nothing is sent; shown only while that is so.</summary>
    internal SceneObject? nothingSentNotice;

    internal Button? button;

    private static string PrivacyUrl => AnalyticsManager.instance?.Service?.PrivacyUrl ?? "";

    /// <summary>Whether the game sends anything at all: an address is set and the player has not opted out.</summary>
    public static bool AnythingSent => AnalyticsManager.instance?.Service is HttpAnalyticsService { Sends: true };

    public void OpenPrivacyURL()
    {
        if (WebAddress.IsReachable(PrivacyUrl)) Device.OpenUrl(PrivacyUrl);
        else Log.Warning($"{AnalyticsManager.LogPrefix}There is no privacy page to open.", this);
    }

    protected override void OnActivated()
    {
        if (nothingSentNotice is { } notice && notice.IsAlive) notice.Active = !AnythingSent;
        button?.Interactable = WebAddress.IsReachable(PrivacyUrl);
    }
}
