/*
 * Turns the room's candles once the saved tour flags allow it. A room change while the element is
 * active and the opening of a close-up both lead to ShowTour, where a saved flag picks the sparked
 * or the instant version.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A room's candles, which turn once the round has been walked: with sparks the first time, at once after that.</summary>
public sealed class CastleTourVisuals : SaveableInteractionElement<CastleTourSaveData>, ICloseUpStateHandler
{
    public const string ChangeTrigger = "Change";
    public const string ChangeInstantTrigger = "ChangeInstant";

    [Required]
    internal Animator candleAnimator = null!;
    internal ParticleEmitter? sparks;
    internal SoundEffect? soundEffect;

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter() => ShowTour();

    public void OnCloseUpLeave() { }

    /// <summary>
    /// A static event: without the matching removal it would keep calling this element after
    /// deactivation.
    /// </summary>
    protected override void OnActivated() => CastleTourRoomTracker.RoomChanged += OnRoomChanged;

    protected override void OnDeactivated() => CastleTourRoomTracker.RoomChanged -= OnRoomChanged;

    private void OnRoomChanged(CastleTourSymbol room) => ShowTour();

    private void ShowTour()
    {
        if (!saveData.TraversedRoomsInCorrectOrder && !saveData.Solved) return;

        if (saveData.HasSeenSparkAnimation)
        {
            candleAnimator.SetTrigger(ChangeInstantTrigger);
            return;
        }

        // Set before the effects start, so later calls take the instant branch above.
        saveData.HasSeenSparkAnimation = true;
        candleAnimator.SetTrigger(ChangeTrigger);
        sparks?.Play();
        soundEffect?.RequestPlay(Transform);
    }
}
