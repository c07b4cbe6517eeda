/*
 * A scene change refills the shuffle bag with the sounds mapped to the target scene, and a timer
 * advanced in OnFrame draws one per interval and requests it from SfxManager. The drawn effect is
 * remembered so that the next scene change can stop it.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays, at a steady interval, a random one-shot sound of the scene that was entered last.</summary>
public sealed class AmbientOneShotManager : Component
{
    private const string LogPrefix = "[Ambient One Shot Manager] ";

    internal float oneShotDelayInSeconds = 60;
    internal AmbientOneShotMapping[] mappings = [];

    private SoundEffect? currentSoundEffect;
    private ShuffleBag<SoundEffect> oneShotShuffleBag = null!;
    private HearthBeat oneShotTimer = null!;

    internal SoundEffect? CurrentSoundEffect => currentSoundEffect;

    protected override void OnCreated()
    {
        oneShotShuffleBag = new ShuffleBag<SoundEffect>(5);
        // The timer takes the interval by value here, so a later change to the field does not
        // reach it.
        oneShotTimer = new HearthBeat(oneShotDelayInSeconds, PlayOneShot);
        SceneLoader.FromToTransitionStarted += RecordNewScene;
    }

    protected override void OnRemoved() => SceneLoader.FromToTransitionStarted -= RecordNewScene;

    protected override void OnFrame() => oneShotTimer.Update();

    internal void RecordNewScene(string? previousScene, string targetScene)
    {
        oneShotShuffleBag.Clear();
        var mapping = Array.Find(mappings, each => each.SceneName == targetScene);
        if (mapping is not null)
        {
            oneShotShuffleBag.AddRange(mapping.OneShots);
            Log.Info($"{LogPrefix}Starting ambient one shots for scene '{targetScene}'.");
        }
        else
        {
            Log.Info($"{LogPrefix}No ambient one shots set for scene '{targetScene}'");
        }

        // A sound that the new scene also lists plays on. Without a mapping the left side is null,
        // which is not true, so the sound stops.
        if (currentSoundEffect is not null && mapping?.OneShots.Contains(currentSoundEffect) != true)
        {
            currentSoundEffect.Stop();
            currentSoundEffect = null;
        }
    }

    private void PlayOneShot()
    {
        // After a scene without a mapping the bag is empty, and the beat passes in silence.
        if (!oneShotShuffleBag.HasItems) return;

        var effect = currentSoundEffect = oneShotShuffleBag.Next();
        SfxManager.RequestPlay(effect, null, mergeDuplicateSounds: true);
        Log.Info($"{LogPrefix}Playing one shots '{effect.Name}'");
    }
}
