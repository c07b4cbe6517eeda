namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Leaves the read-mode tutorial out of the desktop store's build, where there is no pinch, by removing the object that
/// encloses its steps before any of them is collected.
/// </summary>
public sealed class DisableReadModeTutorialOnSteam : Component
{
    protected override void OnCreated()
    {
        if (PlatformAbstraction.Platform == PlatformAbstraction.PlatformName.Steam) Owner.DestroyNow();
    }
}
