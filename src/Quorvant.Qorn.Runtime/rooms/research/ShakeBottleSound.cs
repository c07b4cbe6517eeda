/*
 * Requests one optional sound whenever a listed bottle raises BottleChanged, listening only
 * between activation and deactivation.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The sound of the potion changing, whichever detector heard the shake.</summary>
public sealed class ShakeBottleSound : Component
{
    internal SoundEffect? bottleChangeSound;
    internal ShakeBottle[] targets = [];

    protected override void OnActivated()
    {
        foreach (var target in targets) target.BottleChanged += OnBottleChanged;
    }

    /// <summary>
    /// Mirrors OnActivated, so that activating again does not leave two handlers requesting the
    /// sound twice.
    /// </summary>
    protected override void OnDeactivated()
    {
        foreach (var target in targets) target.BottleChanged -= OnBottleChanged;
    }

    private void OnBottleChanged() => bottleChangeSound?.RequestPlay();
}
