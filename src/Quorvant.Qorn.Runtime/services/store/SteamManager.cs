namespace Quorvant.Qorn;

/// <summary>Where the desktop store's client would be started. This build has no store client, so it never runs.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}
