namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Can leave the read-mode tutorial out of the desktop-store build by removing the object that encloses its steps. Off,
/// because the wheel enters and leaves read mode there too.
/// </summary>
public sealed class DisableReadModeTutorialOnSteam : Component
{
    internal bool removeOnDesktopStore;

    protected override void OnCreated()
    {
        if (removeOnDesktopStore && PlatformAbstraction.Platform == PlatformAbstraction.PlatformName.Steam) Owner.DestroyNow();
    }
}
