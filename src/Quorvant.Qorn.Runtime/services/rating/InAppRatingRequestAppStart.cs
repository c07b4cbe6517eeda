namespace Quorvant.Qorn;

/// <summary>Counts the starts of the app and asks for a rating from the chosen start on, at every later one too.</summary>
public sealed class InAppRatingRequestAppStart : Component
{
    internal string saveID = "AppStartCount";
    internal int appStartCount = 3;

    protected override void OnCreated()
    {
        var starts = Preferences.GetInt(saveID) + 1;
        Preferences.Set(saveID, starts);
        if (starts >= appStartCount) InAppRatingManager.RequestRating();
    }
}
