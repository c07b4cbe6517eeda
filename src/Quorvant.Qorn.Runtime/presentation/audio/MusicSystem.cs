/*
 * FadeTo starts the Switch routine, which loads the clip, gives it to the source whose turn it is
 * and lets Crossfade bring it in while the other source fades out. A follow-up track is a delayed
 * FadeTo that the next Crossfade cancels. The mixer parameters are faded apart from this by
 * FadeMixer routines, whose values are linear on the way in and written as decibels.
 */
namespace Quorvant.Qorn;

/// <summary>
/// Plays the music on two alternating sources: tracks of one sync group crossfade at the same play position, other
/// changes fade the old track out before the new one starts. Also fades the mixer's music and room-sound parameters.
/// </summary>
public sealed class MusicSystem : SceneSingleton<MusicSystem>
{
    public const string MusicVolume = "MusicVolume";
    public const string RoomSfxVolume = "RoomSFXVolume";
    public const string RoomSfxLowpass = "RoomSFXLowpass";

    /// <summary>
    /// Must stay longer than MainSilencing: on a group change the new track starts after this wait,
    /// and a silencing that ended later would stop it again.
    /// </summary>
    private const float FirstTrackFade = 0.15f;
    private const float MainSilencing = 0.1f;

    [Required]
    internal SoundSource sourceA = null!;
    [Required]
    internal SoundSource sourceB = null!;
    internal float fadeDurationGroupChange = 2;
    internal float fadeDurationCrossfade = 3;
    internal Mixer? musicMixer;

    private readonly List<string> debugLoadedTracks = [];
    private bool nextMainClipOnSourceA = true;
    private AudioSyncGroup? currentSyncGroup;
    private string? currentMusicReference;
    private AssetHandle<SoundClip>? currentMusicHandle;
    private AudioSyncGroup? followUpSyncGroup;
    private Tween? fadeA;
    private Tween? fadeB;
    private Tween? followUpSequence;
    private Routine? musicFade;
    private Routine? roomSfxVolumeFade;
    private Routine? roomSfxLowpassFade;

    public static MusicSystem? Current => instance;

    internal string? CurrentMusicReference => currentMusicReference;

    /// <summary>Switches to a track, given by its catalog key; null plays silence.</summary>
    public void FadeTo(string? music, AudioSyncGroup? syncGroup = null, string? followUp = null, float? fadeDuration = null)
    {
        // A music system that is going away, as at quit, has nothing left to switch or fade.
        if (!IsRunning) return;
        // Stops a Switch that is still waiting for its clip, so that an older request cannot take
        // over after this one.
        StopRoutines();
        StartRoutine(Switch(music, syncGroup, followUp, fadeDuration));
    }

    public void FadeOutMusic(float fadeDuration, float delay) => FadeMusic(0, fadeDuration, delay);

    public void FadeInMusic(float fadeDuration, float delay) => FadeMusic(1, fadeDuration, delay);

    /// <summary>
    /// Both targets are linear, because FadeMixer converts the lowpass value to decibels just as it
    /// does the volume. A lowpass of 1 goes with dampening and 0 with restoring.
    /// </summary>
    public void FadeRoomSfx(float volume, float lowpass, float duration, float delay)
    {
        if (!IsRunning) return;
        // Two routines writing one parameter would fight over it each frame, so the older fade
        // ends first.
        roomSfxVolumeFade?.Stop();
        roomSfxLowpassFade?.Stop();
        roomSfxVolumeFade = StartRoutine(FadeMixer(RoomSfxVolume, volume, duration, delay));
        roomSfxLowpassFade = StartRoutine(FadeMixer(RoomSfxLowpass, lowpass, duration, delay));
    }

    public void DampenRoomSfx(float linearVolume, float fadeDuration, float delay) => FadeRoomSfx(linearVolume, 1, fadeDuration, delay);

    public void RestoreRoomSfx(float fadeDuration, float delay) => FadeRoomSfx(1, 0, fadeDuration, delay);

    /// <summary>
    /// Null and blank references match nothing, not even each other, so a repeated request for
    /// silence is not taken for the same music.
    /// </summary>
    public static bool SameReference(string? a, string? b) => IsValid(a) && IsValid(b) && a == b;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var source in (ReadOnlySpan<SoundSource>)[sourceA, sourceB])
        {
            // Crossfade fades from whatever volume a source has, so both must begin silent for the
            // first track to fade in.
            source.Volume = 0;
            source.Loop = true;
        }
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        fadeA.Stop();
        fadeB.Stop();
        followUpSequence.Stop();
    }

    private static bool IsValid(string? reference) => !string.IsNullOrWhiteSpace(reference);

    private void FadeMusic(float to, float fadeDuration, float delay)
    {
        if (!IsRunning) return;
        musicFade?.Stop();
        musicFade = StartRoutine(FadeMixer(MusicVolume, to, fadeDuration, delay));
    }

    private IEnumerable<Wait> Switch(string? music, AudioSyncGroup? syncGroup, string? followUp, float? fadeDuration)
    {
        // This returns before any state changes, so a sync group or follow-up passed along with
        // the track already current is ignored, and a follow-up scheduled earlier stays in place.
        if (SameReference(currentMusicReference, music))
        {
            Log.Info("[Music] Same music requested, changing nothing.");
            yield break;
        }

        if (IsValid(currentMusicReference) && currentMusicHandle is { } previous)
        {
            var previousName = currentMusicReference!;
            // The old clip must stay loaded until it has faded out, so the wait is the longest of
            // the possible fades plus half a second. With the default fields and no fadeDuration
            // that is max(0, 3, 2) + 0.5 = 3.5 seconds.
            var delay = Math.Max(Math.Max(fadeDuration ?? 0, fadeDurationCrossfade), fadeDurationGroupChange) + 0.5f;
            Tweens.After(delay, () => Unload(previous, previousName), this);
        }

        if (!IsValid(music))
        {
            Log.Info("[Music] Empty music reference was passed. Will play silence.");
            music = null;
        }

        if (!IsValid(followUp)) followUp = null;

        var fade = fadeDuration;
        // With no current reference, at the start or after silence, there is nothing to fade out,
        // so the short fade replaces even a duration given by the caller.
        if (currentMusicReference is null) fade = FirstTrackFade;

        currentMusicReference = music;
        currentMusicHandle = null;
        SoundClip? clip = null;
        if (music is not null)
        {
            var handle = currentMusicHandle = Catalog.Load<SoundClip>(music);
            yield return handle;
            Log.Info($"[Music] Loaded: {music}");
            debugLoadedTracks.Add(music);
            clip = handle.Result;
        }

        // The off source is the one that took the previous clip. The flag flips after each
        // Crossfade, also when the clip is null for silence, so the roles keep alternating.
        var (main, off) = nextMainClipOnSourceA ? (sourceA, sourceB) : (sourceB, sourceA);
        Crossfade(main, off, clip, syncGroup, fade);
        nextMainClipOnSourceA = !nextMainClipOnSourceA;

        // The follow-up is due one fade before the length of the clip has passed: a clip of 60
        // seconds with the default fade of 2 gives 58. A clip shorter than the fade gives a
        // negative delay, which ScheduleFollowUp raises to 0.
        if (followUp is not null && clip is not null) ScheduleFollowUp(followUp, syncGroup, clip.Length - (fadeDuration ?? fadeDurationGroupChange));
    }

    private void ScheduleFollowUp(string followUp, AudioSyncGroup? syncGroup, float delay)
    {
        Log.Info($"[Music] Scheduling follow up in seconds: {delay}");
        followUpSyncGroup = syncGroup;
        followUpSequence = Tweens.Sequence(this).AppendInterval(Math.Max(0, delay)).AppendCallback(() =>
        {
            Log.Info("[Music] Switch to follow up music.");
            // The follow-up keeps the sync group of its predecessor, so within a group it
            // crossfades. It is given no follow-up of its own and loops until the next switch.
            FadeTo(followUp, followUpSyncGroup);
            followUpSyncGroup = null;
        });
    }

    private void Unload(AssetHandle<SoundClip> handle, string name)
    {
        Log.Info($"[Music] Unloading: {name}");
        if (handle.IsValid) handle.Release();
        debugLoadedTracks.Remove(name);
    }

    private void Crossfade(SoundSource main, SoundSource off, SoundClip? clip, AudioSyncGroup? syncGroup, float? fadeDuration)
    {
        fadeA.Stop();
        fadeB.Stop();
        followUpSequence.Stop();
        main.Clip = clip;

        if (syncGroup is not null && syncGroup == currentSyncGroup)
        {
            var duration = fadeDuration ?? fadeDurationCrossfade;
            var position = off.SamplePosition;
            // Variations of one piece go on from the same sample, which keeps the beat. A clip too
            // short to have that position starts from the beginning.
            main.SamplePosition = clip is not null && clip.SampleCount >= position ? position : 0;
            fadeA = Tweens.To(() => main.Volume, value => main.Volume = value, 1, duration, this);
            fadeB = Tweens.To(() => off.Volume, value => off.Volume = value, 0, duration, this);
            main.Play();
        }
        else
        {
            // The old track fades out for the duration, then the new one starts and fades in for
            // as long again: with the default of 2, silence comes at 2 seconds and full volume at
            // 4.
            var duration = fadeDuration ?? fadeDurationGroupChange;
            fadeB = Tweens.To(() => off.Volume, value => off.Volume = value, 0, duration, this);
            // The incoming source may still be sounding from a switch that this one interrupts, so
            // it is silenced quickly and rewound before its delayed Play.
            Tweens.To(() => main.Volume, value => main.Volume = value, 0, MainSilencing, this).OnComplete(() =>
            {
                main.Stop();
                main.SamplePosition = 0;
            });
            fadeA = Tweens.Sequence(this)
                .AppendInterval(duration)
                .AppendCallback(main.Play)
                .Append(Tweens.To(() => main.Volume, value => main.Volume = value, 1, duration, this));
        }

        Log.Info($"[Music] Starting clip '{clip?.Name ?? "null"}' at sample: {main.SamplePosition}.\nPrevious sync group: '{currentSyncGroup}'. New group: '{syncGroup}'");
        // Set last, because the choice of branch and the log line both need the previous group.
        currentSyncGroup = syncGroup;
    }

    private IEnumerable<Wait> FadeMixer(string parameter, float end, float duration, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);

        // Read after the delay, so the fade begins at the value the parameter has by then. Without
        // a mixer or a readable parameter it begins at 1.
        var start = 1f;
        if (musicMixer is not null && musicMixer.TryGetParameter(parameter, out var decibels))
            start = AudioUtil.DecibelToLinear(Math.Clamp(decibels, Decibels.Silence, 20));

        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // The steps are even in linear volume and not in decibels: halfway from 1 to 0 the
            // value converted is 0.5.
            musicMixer?.SetParameter(parameter, AudioUtil.LinearToDecibel(start + (Math.Clamp(elapsed / duration, 0, 1) * (end - start))));
            yield return Wait.NextFrame;
        }

        // The loop ends without having written the exact target, so it is set here. A duration of
        // 0 skips the loop and jumps straight to it.
        musicMixer?.SetParameter(parameter, AudioUtil.LinearToDecibel(end));
    }
}
