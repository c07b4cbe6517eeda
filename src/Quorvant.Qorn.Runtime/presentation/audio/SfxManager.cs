/*
 * RequestPlay collects the requests of a frame by effect, and OnLateFrame plays each collected
 * entry once, moves it to playingEffects, drops finished entries and updates the pan of the rest.
 * The static methods act on the living instance and do nothing without one. Sources come from the
 * AudioPool, which reclaims them on its own; its PausedSources set tells both classes that a
 * silent source is not finished.
 */
namespace Quorvant.Audio.Sound;

/// <summary>
/// Plays the sound effects that gameplay requests: the requests of a frame for one effect become one playback at the
/// mean of their positions, and playing effects keep their stereo pan as their sources move.
/// </summary>
public sealed class SfxManager : Component
{
    private static SfxManager? instance;

    internal SoundListener? audioListener;
    [Required]
    internal AudioPool audioPool = null!;
    internal float audioWorldExtents = 10;
    internal float maxStereoSpread = 0.7f;

    private readonly Dictionary<SoundEffect, PlaybackInfo> scheduledPlayRequests = new(32);
    private readonly List<PlaybackInfo> playingEffects = [];

    private static SfxManager? Instance => instance.IsAlive ? instance : null;

    /// <summary>
    /// The listener is the centre for panning and the place of sounds without a position; this
    /// object's own transform stands in when there is none.
    /// </summary>
    private Transform AudioWorldOrigin => audioListener.IsAlive ? audioListener.Transform : Transform;

    public static void RequestPlay(SoundEffect soundEffect, Transform? source, bool mergeDuplicateSounds)
    {
        ArgumentNullException.ThrowIfNull(soundEffect);
        Instance?.RequestPlayImpl(soundEffect, source, mergeDuplicateSounds);
    }

    /// <summary>Starts the effect at the origin, unless it is already playing; the source, or null.</summary>
    public static SoundSource? StartLoop(SoundEffect soundEffect)
    {
        if (Instance is not { } manager) return null;
        // Only a playback whose source is sounding counts, so a request still waiting for
        // OnLateFrame does not prevent the loop.
        if (manager.playingEffects.Exists(info => info.soundEffect == soundEffect && info.audioSource?.IsPlaying == true)) return null;

        // With no transform given, the average position is the origin, so later pan updates keep
        // the loop centred.
        var info = new PlaybackInfo(soundEffect);
        info.audioSource = manager.PlayAt(soundEffect, manager.AudioWorldOrigin.Position);
        manager.playingEffects.Add(info);
        return info.audioSource;
    }

    /// <summary>Ends the effect's oldest playback, and a request of this frame that has not yet played.</summary>
    public static void Stop(SoundEffect? soundEffect)
    {
        if (soundEffect is null || Instance is not { } manager) return;

        manager.scheduledPlayRequests.Remove(soundEffect);
        var index = manager.playingEffects.FindIndex(info => info.soundEffect == soundEffect);
        if (index < 0) return;

        manager.playingEffects[index].audioSource?.Stop();
        manager.playingEffects.RemoveAt(index);
    }

    public static SoundSource? GetPlayingSource(SoundEffect soundEffect)
    {
        if (Instance is not { } manager) return null;
        var playing = manager.playingEffects.Find(info => info.soundEffect == soundEffect);
        if (playing is not null) return playing.audioSource;
        // A scheduled request gets its source only in OnLateFrame, so asking right after
        // RequestPlay gives null unless the effect was already playing.
        return manager.scheduledPlayRequests.GetValueOrDefault(soundEffect)?.audioSource;
    }

    public static void Pause(SoundEffect soundEffect) => SetPaused(soundEffect, paused: true);

    public static void Unpause(SoundEffect soundEffect) => SetPaused(soundEffect, paused: false);

    protected override void OnCreated()
    {
        // An extent of 0 is allowed; PanAt handles it without dividing.
        audioWorldExtents = Math.Max(0, audioWorldExtents);
        maxStereoSpread = Math.Clamp(maxStereoSpread, 0, 1);
        instance = this;
    }

    protected override void OnLateFrame()
    {
        foreach (var request in scheduledPlayRequests.Values)
        {
            // The effect may have been removed between the request and the end of the frame.
            if (!request.soundEffect.IsAlive) continue;
            request.audioSource = PlayAt(request.soundEffect, request.AveragePosition(AudioWorldOrigin.Position));
            playingEffects.Add(request);
        }

        scheduledPlayRequests.Clear();

        for (var i = playingEffects.Count - 1; i >= 0; i--)
        {
            var source = playingEffects[i].audioSource;
            // An entry goes when it has no source or when its source is neither playing nor
            // paused. Paused ones must stay, or Unpause would not find them.
            if (source?.IsPlaying != true && (source is null || !audioPool.PausedSources.Contains(source))) playingEffects.RemoveAt(i);
        }

        foreach (var info in playingEffects)
        {
            // The average is taken anew from the same transforms each frame, so the pan follows
            // them as they move.
            if (info.audioSource is { IsPlaying: true } source) source.Pan = PanAt(info.soundEffect, info.AveragePosition(AudioWorldOrigin.Position));
        }
    }

    private static void SetPaused(SoundEffect soundEffect, bool paused)
    {
        if (Instance is not { } manager) return;

        foreach (var info in manager.playingEffects)
        {
            if (info.soundEffect != soundEffect || info.audioSource is not { } source) continue;

            if (paused)
            {
                source.Pause();
                // Without this entry the pool would take the paused source back and hand it to
                // another effect.
                manager.audioPool.PausedSources.Add(source);
            }
            else
            {
                source.Resume();
                manager.audioPool.PausedSources.Remove(source);
            }

            Log.Info($"{(paused ? "PAUSED: " : "UN-PAUSED: ")}{source}", source);
        }
    }

    private void RequestPlayImpl(SoundEffect soundEffect, Transform? source, bool mergeDuplicateSounds)
    {
        // Such a request plays at once and is not entered in playingEffects. Its pan is therefore
        // set only once, and Stop, Pause and GetPlayingSource do not find it.
        if (!Enabled || !mergeDuplicateSounds)
        {
            PlayAt(soundEffect, source.IsAlive ? source.Position : AudioWorldOrigin.Position);
            return;
        }

        // A repeated request adds its transform even if that one is already listed, so a place
        // that asks twice weighs double in the mean.
        if (scheduledPlayRequests.TryGetValue(soundEffect, out var scheduled)) scheduled.spatialSources.Add(source);
        else scheduledPlayRequests[soundEffect] = new PlaybackInfo(soundEffect, source);
    }

    private SoundSource PlayAt(SoundEffect soundEffect, Vector3 position)
    {
        var source = audioPool.GetAudioSource(soundEffect.Name);
        // A pooled source still has the pan of its last use, so it is set before the sound starts.
        source.Pan = PanAt(soundEffect, position);
        soundEffect.Play(source);
        return source;
    }

    private float PanAt(SoundEffect soundEffect, Vector3 position)
    {
        var origin = AudioWorldOrigin;
        // An effect that is not spatial is placed at the origin, where x and so the pan are 0.
        if (!soundEffect.Spatialize) position = origin.Position;

        var x = origin.ToLocalPoint(position).X;
        // With extents of 10 and a spread of 0.7, an x of 5 gives 0.5 and a pan of 0.35, and
        // anything beyond 10 stays at 0.7. With extents of 0 only the side counts, so any offset
        // gets the full spread.
        var pan = audioWorldExtents > 0 ? Math.Clamp(x / audioWorldExtents, -1, 1) : Math.Sign(x);
        return pan * maxStereoSpread;
    }

    /// <summary>One playback of an effect, and the transforms that asked for it in the frame it was requested.</summary>
    public sealed class PlaybackInfo
    {
        internal readonly SoundEffect soundEffect;
        /// <summary>
        /// Holds at least one entry from the constructor on; null stands for a request without a
        /// place.
        /// </summary>
        internal readonly List<Transform?> spatialSources = new(3);
        internal SoundSource? audioSource;

        public PlaybackInfo(SoundEffect soundEffect, Transform? source = null)
        {
            this.soundEffect = soundEffect ?? throw new ArgumentNullException(nameof(soundEffect));
            spatialSources.Add(source);
        }

        /// <summary>A source that is missing or gone stands for the origin.</summary>
        public Vector3 AveragePosition(Vector3 global)
        {
            if (!soundEffect.Spatialize || spatialSources.Count == 0) return global;

            var sum = Vector3.Zero;
            foreach (var source in spatialSources) sum += PositionOrGlobal(source, global);
            // Requests at X 0, 3 and 9 play once at 4. A null entry adds the origin to the sum and
            // still counts in the divisor, so it pulls the sound towards the centre.
            return sum / spatialSources.Count;
        }

        private static Vector3 PositionOrGlobal(Transform? source, Vector3 global) => source.IsAlive ? source.Position : global;
    }
}
