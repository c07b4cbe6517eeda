namespace Quorvant.Qorn;

/// <summary>Destroys its object on every platform but the one it is meant for.</summary>
public sealed class PlatformDependentObject : Component
{
    internal BuildPlatform buildPlatform = BuildPlatform.Steam;

    protected override void OnCreated()
    {
        var belongsHere = buildPlatform switch
        {
            BuildPlatform.Steam => !PlatformAbstraction.IsMobile,
            BuildPlatform.Mobile => PlatformAbstraction.IsMobile,
            _ => throw new NotImplementedException($"An object cannot depend on the platform {buildPlatform}."),
        };
        if (!belongsHere) Owner.Destroy();
    }
}
