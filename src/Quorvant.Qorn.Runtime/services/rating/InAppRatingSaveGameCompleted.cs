namespace Quorvant.Qorn;

/// <summary>Marks the game as completed, where the game counts as completed, for the rating request.</summary>
public sealed class InAppRatingSaveGameCompleted : Component
{
    internal string saveID = "GameCompleted";

    protected override void OnCreated() => Preferences.Set(saveID, 1);
}
