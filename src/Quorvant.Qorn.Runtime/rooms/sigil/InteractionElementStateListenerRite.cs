namespace Quorvant.Qorn;

/// <summary>
/// Fills the heart's glass as far as the rite has come whenever its close-up opens: what was seen before at once, and
/// a flow for each puzzle solved since the last visit.
/// </summary>
public sealed class InteractionElementStateListenerRite : Component, ICloseUpStateHandler
{
    [Required]
    internal RiteLiquidsAnimator riteLiquidsAnimator = null!;

    public void OnCloseUpEnter()
    {
        var thermometer = SaveFile.Current.GetInteractionElementSaveData<RiteThermometerSaveData>();
        var valves = SaveFile.Current.GetInteractionElementSaveData<RiteValvesSaveData>();

        riteLiquidsAnimator.ResetAnimations();
        if (thermometer is { AnimationPlayed: true, Solved: true }) riteLiquidsAnimator.FillBloodInstant();
        if (valves is { AnimationPlayed: true, Solved: true }) riteLiquidsAnimator.FillIngredientsInstant();

        // A flow counts as seen once it starts, so one cut short by leaving is not shown again.
        if (thermometer is { Solved: true, AnimationPlayed: false })
        {
            riteLiquidsAnimator.FillBlood();
            thermometer.AnimationPlayed = true;
        }

        if (valves is { Solved: true, AnimationPlayed: false })
        {
            riteLiquidsAnimator.FillIngredients();
            valves.AnimationPlayed = true;
        }
    }

    public void OnCloseUpLeave() { }
}
