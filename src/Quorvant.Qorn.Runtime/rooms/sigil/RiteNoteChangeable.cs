using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The rite note. Its writing is the same for everyone, except for a player whose profile bears one name: for them it
/// rewrites itself, once, the first time they look at it.
/// </summary>
public sealed class RiteNoteChangeable : ChangeableItem
{
    public static readonly ShaderProperty BaseBlendProgress = "_BaseBlendProgress";

    internal string correctName = "";
    [Required]
    internal Renderer riteNoteRenderer = null!;
    internal float changeLerpDuration = 2;
    internal SoundEffect? changeSound;

    internal Material? riteNoteMaterial;

    public void ChangeItem()
    {
        IsChanged = true;
        StartRoutine(Blend());
        changeSound?.RequestPlay();
        OnChange();
    }

    protected override void OnCreated()
    {
        riteNoteMaterial = riteNoteRenderer.Material;
        base.OnCreated();
    }

    protected override void OnActivated()
    {
        if (IsChanged) InitializeChangedState();
    }

    protected override void OnFirstFrame()
    {
        if (!IsChanged && string.Equals(ProfileManager.ActiveProfile?.Name, correctName, StringComparison.OrdinalIgnoreCase)) ChangeItem();
    }

    protected override void InitializeChangedState() => riteNoteMaterial?.SetFloat(BaseBlendProgress, 1);

    private IEnumerable<Wait> Blend()
    {
        for (var elapsed = 0f; elapsed < changeLerpDuration; elapsed += Time.Delta)
        {
            var blend = riteNoteMaterial!.GetFloat(BaseBlendProgress);
            riteNoteMaterial.SetFloat(BaseBlendProgress, blend + ((1 - blend) * Math.Clamp(elapsed / changeLerpDuration, 0, 1)));
            yield return Wait.NextFrame;
        }

        // Eased towards the new writing, the blend would stop just short of it.
        riteNoteMaterial!.SetFloat(BaseBlendProgress, 1);
    }
}
