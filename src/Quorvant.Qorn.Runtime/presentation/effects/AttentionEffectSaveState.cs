namespace Quorvant.Qorn;

/// <summary>
/// Remembers in the save file that an attention effect was started, so that it shows again after a reload until the
/// player does what it points at or its puzzle is solved.
/// </summary>
public abstract class AttentionEffectSaveState : Component
{
    [Required]
    internal string saveKey = "";
    [Required]
    internal AttentionEffect attentionEffect = null!;
    internal string puzzle = "";

    public void PlayAndSave()
    {
        SaveFile.Current.RecordSaveKey(saveKey);
        OnBeforePlay();
        attentionEffect.Play();
    }

    public void StopAndRemoveSave()
    {
        attentionEffect.Stop();
        SaveFile.Current.RemoveSaveKey(saveKey);
    }

    protected abstract void OnBeforePlay();

    protected override void OnActivated()
    {
        if (puzzle != "" && SaveFile.Current.IsPuzzleSolved(puzzle))
        {
            StopAndRemoveSave();
            return;
        }

        if (!SaveFile.Current.ContainsSaveKey(saveKey)) return;
        OnBeforePlay();
        attentionEffect.Play();
    }
}
