namespace Quorvant.Qorn;

/// <summary>Runs its action the first time it starts under a profile, and never again.</summary>
public sealed class OneTimeAction : Component
{
    [Required]
    internal string saveFileKey = null!;
    [Required]
    internal Action action = null!;

    protected override void OnFirstFrame() => SaveFile.Current.OneTimeAction(saveFileKey, action);
}
