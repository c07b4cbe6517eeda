using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.UI;

/// <summary>The main menu's sounds, all heard at the listener: the wind, the coach on the road, and two for the scene to bind.</summary>
public sealed class MainMenuSFX : Component
{
    internal SoundEffect? coachDrivingSound;
    internal SoundEffect? windHowlingSound;
    internal SoundEffect? coachStopSound;
    internal SoundEffect? introRiserSound;

    /// <summary>Starts the wind again from its beginning.</summary>
    public void PlayWindHowling() => Restart(windHowlingSound);

    public void StopWindHowling() => SfxManager.Stop(windHowlingSound);

    /// <summary>Starts the coach again from its beginning.</summary>
    public void PlayCoachDriving() => Restart(coachDrivingSound);

    public void StopCoachDriving() => SfxManager.Stop(coachDrivingSound);

    public void PlayCoachStop() => Request(coachStopSound);

    public void PlayIntroRiser() => Request(introRiserSound);

    protected override void OnRemoved()
    {
        foreach (var sound in (SoundEffect?[])[coachDrivingSound, windHowlingSound, coachStopSound, introRiserSound]) SfxManager.Stop(sound);
    }

    private static void Restart(SoundEffect? sound)
    {
        SfxManager.Stop(sound);
        Request(sound);
    }

    // Merged requests are the ones that the manager keeps track of, and so can stop.
    private static void Request(SoundEffect? sound) => sound?.RequestPlay();
}
