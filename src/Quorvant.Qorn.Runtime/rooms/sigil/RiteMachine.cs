using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The rite machine. It has no code of its own: it is done once the heart sits in it, blood has been drawn from its
/// spout, and its thermometer and valves are both solved. It asks whenever blood is drawn and whenever one of the two
/// reports its solve.
/// </summary>
public sealed class RiteMachine : SaveableInteractionElement<RiteMachineSaveData>
{
    [Required]
    internal RiteBloodCollector bloodCollector = null!;
    [Required]
    internal InteractionElementStateListener thermometerStateListener = null!;
    [Required]
    internal InteractionElementStateListener valvesStateListener = null!;
    [Required]
    internal SceneObject environmentFeedbackBloodCollected = null!;
    [Required]
    internal BloodTrickleAnimator bloodTrickleAnimator = null!;
    internal SoundEffect? bloodCollectSoundEffect;

    protected override string logPrefix => "[Rite Machine] ";

    protected override void OnCreated()
    {
        base.OnCreated();
        bloodCollector.BloodCollected += OnBloodCollected;
        thermometerStateListener.InteractionElementSolved += OnSubElementSolved;
        valvesStateListener.InteractionElementSolved += OnSubElementSolved;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        bloodCollector.BloodCollected -= OnBloodCollected;
        thermometerStateListener.InteractionElementSolved -= OnSubElementSolved;
        valvesStateListener.InteractionElementSolved -= OnSubElementSolved;
    }

    protected override void OnFirstFrame()
    {
        bloodTrickleAnimator.Initialize(saveData.BloodCollected);
        environmentFeedbackBloodCollected.Active = saveData.BloodCollected;
    }

    private void OnBloodCollected()
    {
        if (saveData.BloodCollected) return;

        Log.Info($"{logPrefix}Blood Collected.", this);
        saveData.BloodCollected = true;
        bloodCollectSoundEffect?.RequestPlay();
        environmentFeedbackBloodCollected.Active = true;
        bloodTrickleAnimator.Play();
        OnSubElementSolved();
    }

    private void OnSubElementSolved()
    {
        Log.Info($"{logPrefix}Checking for solved...", this);
        var thermometer = SaveFile.Current.GetInteractionElementSaveData<RiteThermometerSaveData>();
        var valves = SaveFile.Current.GetInteractionElementSaveData<RiteValvesSaveData>();

        // How far the heart has filled is only shown: the machine is done once its four conditions hold.
        if (saveData is { BloodCollected: true, HeartInserted: true } && thermometer.Solved && valves.Solved) Solve();
    }
}
