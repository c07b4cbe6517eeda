using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A fragment of the stars circle on its pin: pressed, it turns over, and so do its neighbours.</summary>
public sealed class StarsCircleItemButtonSwitch : ItemButtonSwitch
{
    /// <summary>The fragments that turn with this one; the scene need not make them turn this one back.</summary>
    internal List<StarsCircleItemButtonSwitch> neighbors = [];
    internal float animationDuration = 0.3f;
    internal Ease animationEase = Ease.OutQuad;
    internal SoundEffect? clickSound;

    private Tween? tween;

    public override void SetStateInstant(bool state)
    {
        base.SetStateInstant(state);
        tween.Stop();
        Transform.LocalAngles = Face(state);
    }

    public override void SetState(bool state)
    {
        base.SetState(state);
        tween.Stop();
        tween = Transform.TweenLocalAngles(Face(state), animationDuration).Eased(animationEase);
    }

    /// <summary>The neighbours turn first and quietly, so that the lock tests the ring once, when all have turned.</summary>
    protected override void OnValidPointerUp()
    {
        foreach (var neighbor in neighbors) neighbor.SwitchStateSilent();
        clickSound?.RequestPlay(Transform);
        base.OnValidPointerUp();
    }

    /// <summary>The light face lies half a turn about the vertical axis from the dark one.</summary>
    private Vector3 Face(bool light)
    {
        var angles = Transform.LocalAngles;
        return new Vector3(NonNegative(angles.X), light ? 180 : 0, NonNegative(angles.Z));
    }

    private static float NonNegative(float degrees) => (degrees % 360 + 360) % 360;
}
