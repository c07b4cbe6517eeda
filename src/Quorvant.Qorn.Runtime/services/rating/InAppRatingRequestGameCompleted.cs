namespace Quorvant.Qorn;

/// <summary>Asks for a rating once the game has been completed.</summary>
public sealed class InAppRatingRequestGameCompleted : Component
{
    internal string saveID = "GameCompleted";

    protected override void OnCreated()
    {
        if (Preferences.GetInt(saveID) != 0) InAppRatingManager.RequestRating();
    }
}
