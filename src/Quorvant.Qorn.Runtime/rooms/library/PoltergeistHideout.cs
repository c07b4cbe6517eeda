namespace Quorvant.Qorn;

/// <summary>
/// A place where the poltergeist can hide, showing him through the adderstone while he is there. When the player finds
/// him here, the hideout tells of it and he is gone from it.
/// </summary>
public class PoltergeistHideout : Component
{
    protected const string LogPrefix = "[Poltergeist Hideout] ";

    internal HideoutID id;
    internal Ghostview? ghostview;
    internal ParticleEmitter? hideParticles;

    private PoltergeistSaveData? saveData;

    /// <summary>Raised with the hideout at which the player found the poltergeist.</summary>
    public static event Action<HideoutID>? Interacted;

    public bool IsGhostPresent => Record is { Solved: false } record && record.CurrentGhostHideoutID == id;

    protected PoltergeistSaveData Record => saveData ??= SaveFile.Current.GetInteractionElementSaveData<PoltergeistSaveData>();

    /// <summary>For the scene to call when the player reaches for the poltergeist here.</summary>
    public void RequestHideoutInteraction()
    {
        if (IsGhostPresent) OnHideoutInteracted();
    }

    protected override void OnActivated() => LoadState(IsGhostPresent);

    protected override void OnDeactivated() => DisableVisuals();

    protected override void OnFrame()
    {
        if (ghostview is not null && ghostview.Enabled != IsGhostPresent) ChangeGhostVisuals(IsGhostPresent);
    }

    protected virtual void OnHideoutInteracted()
    {
        Log.Info($"{LogPrefix}Interaction with '{id}' detected", this);
        hideParticles?.Play();
        ChangeGhostVisuals(false);
        Interacted?.Invoke(id);
    }

    protected virtual void LoadState(bool ghostPresent) => ChangeGhostVisuals(ghostPresent);

    protected virtual void DisableVisuals() => ChangeGhostVisuals(false);

    protected virtual void ChangeGhostVisuals(bool ghostPresent) => ghostview?.Enabled = ghostPresent;
}
