namespace Quorvant.Qorn;

/// <summary>
/// The heart in the machine's close-up: empty while the machine works on it, filled once the machine is done, and gone
/// once the filled heart has been taken or laid in the sarcophagus.
/// </summary>
public sealed class RiteVisuals : Component, ICloseUpStateHandler
{
    [Required]
    internal SceneObject emptyHeart = null!;
    [Required]
    internal SceneObject filledHeart = null!;
    internal string filledHeartItemId = "";

    private RiteMachineSaveData? _machine;
    private RiteSaveData? _rite;

    private RiteMachineSaveData Machine => _machine ??= SaveFile.Current.GetInteractionElementSaveData<RiteMachineSaveData>();

    private RiteSaveData Rite => _rite ??= SaveFile.Current.GetInteractionElementSaveData<RiteSaveData>();

    public void OnCloseUpEnter()
    {
        emptyHeart.Active = Machine is { Solved: false, HeartInserted: true };
        filledHeart.Active = Machine.Solved && !Rite.Solved && !SaveFile.Current.IsActiveItem(filledHeartItemId);
    }

    public void OnCloseUpLeave() { }
}
