using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Lifts a door knocker while it is held, lets it fall with its sound on a knock, and lowers it when let go elsewhere.</summary>
public sealed class DoorKnockAnimator : Component
{
    internal const string HoldTrigger = "Hold";
    internal const string KnockTrigger = "Knock";
    internal const string CancelTrigger = "Cancel";

    internal SoundEffect? knockSound;
    internal Animator knockerAnimator = null!;

    public void Hold() => knockerAnimator.SetTrigger(HoldTrigger);

    public void Knock()
    {
        knockSound?.RequestPlay(Transform);
        knockerAnimator.SetTrigger(KnockTrigger);
    }

    public void Cancel() => knockerAnimator.SetTrigger(CancelTrigger);
}
