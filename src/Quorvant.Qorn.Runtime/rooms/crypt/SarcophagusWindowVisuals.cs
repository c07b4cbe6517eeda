namespace Quorvant.Qorn;

/// <summary>
/// The sarcophagus window seen in the room: with its gap, with the special shard set in, or solved, in one of two looks
/// according to which of its last two slots was left empty.
/// </summary>
public sealed class SarcophagusWindowVisuals : Component, ICloseUpStateHandler
{
    private const int FirstLookSlot = 13;
    private const int SecondLookSlot = 12;

    internal SceneObject? unsolvedNoSpecialShard;
    internal SceneObject? unsolvedSpecialShard;
    internal SceneObject? neutral;
    [Required]
    internal SceneObject solved01 = null!;
    [Required]
    internal SceneObject solved02 = null!;

    private SarcophagusSaveData? saveData;

    private SarcophagusSaveData SaveData => saveData ??= SaveFile.Current.GetInteractionElementSaveData<SarcophagusSaveData>();

    public void OnCloseUpEnter()
    {
        if (SaveData.Solved) ShowSolved();
        else ShowUnsolved();
    }

    public void OnCloseUpLeave() { }

    private void ShowSolved()
    {
        unsolvedNoSpecialShard?.Active = false;
        unsolvedSpecialShard?.Active = false;
        neutral?.Active = false;

        // Solved by a developer's shortcut before any visit, the window has no slots stored and takes the first look.
        if (SaveData.SlotContents is { Length: > FirstLookSlot } contents)
        {
            solved01.Active = contents[FirstLookSlot] == SarcophagusSaveData.emptyValue;
            solved02.Active = contents[SecondLookSlot] == SarcophagusSaveData.emptyValue;
        }
        else
        {
            solved01.Active = true;
            solved02.Active = false;
        }
    }

    private void ShowUnsolved()
    {
        solved01.Active = false;
        solved02.Active = false;
        neutral?.Active = true;
        unsolvedNoSpecialShard?.Active = !SaveData.SpecialShardPresent;
        unsolvedSpecialShard?.Active = SaveData.SpecialShardPresent;
    }
}
