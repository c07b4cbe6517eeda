namespace Quorvant.Qorn;

/// <summary>
/// Shows the objects of a hidden extra while it is on. It looks at the save file every frame, so a change from
/// anywhere shows at once: behind a fade to black when it has one, else straight away.
/// </summary>
public sealed class EasterEggProxy : Component
{
    [Required]
    internal EasterEgg easterEgg = null!;
    internal SceneObject[] activeVisuals = [];
    internal BlackFade? blackFade;

    private Tween? tween;
    private bool lastUnlockedState;

    protected override void OnActivated()
    {
        if (SaveFile.current is null) return;

        lastUnlockedState = easterEgg.IsUnlocked;
        SetVisuals(lastUnlockedState);
    }

    protected override void OnDeactivated() => tween.Stop();

    protected override void OnFrame()
    {
        if (SaveFile.current is null || easterEgg.IsUnlocked == lastUnlockedState) return;

        lastUnlockedState = !lastUnlockedState;
        Display(lastUnlockedState);
    }

    /// <summary>The objects change at full black; the fade back is started only then, since the fade runs one tween at a time.</summary>
    private void Display(bool unlocked)
    {
        if (blackFade is null)
        {
            SetVisuals(unlocked);
            return;
        }

        tween.Stop();
        tween = Tweens.Sequence(this).Append(blackFade.AnimateIn()).AppendCallback(() =>
        {
            SetVisuals(unlocked);
            tween = blackFade.AnimateOut();
        });
    }

    private void SetVisuals(bool unlocked)
    {
        foreach (var visual in activeVisuals) visual.Active = unlocked;
    }
}
