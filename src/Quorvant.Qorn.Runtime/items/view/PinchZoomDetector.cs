namespace Quorvant.Qorn;

/// <summary>Tells the item's title whether the camera is zoomed out enough for it to show, with a gap against flicker.</summary>
public sealed class PinchZoomDetector : Component, ITitleFadeProvider
{
    private const float titleEnabledPercentage = 0.15f;
    private const float titleDisabledPercentage = 0.3f;

    private ConeVolume? coneVolume;
    private Camera? itemCamera;

    public bool TitleShouldShow { get; private set; } = true;

    protected override void OnFirstFrame()
    {
        var setup = Owner.GetAbove<ItemSetup>();
        (coneVolume, itemCamera) = (setup?.ConeVolume, setup?.Camera);
    }

    protected override void OnFrame()
    {
        if (coneVolume is null || !itemCamera.IsAlive) return;

        var zoomedIn = coneVolume.NormalizedDistance(itemCamera!.Transform.Position);
        if (zoomedIn < titleEnabledPercentage) TitleShouldShow = true;
        else if (zoomedIn > titleDisabledPercentage) TitleShouldShow = false;
    }
}
