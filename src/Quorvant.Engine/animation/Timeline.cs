namespace Quorvant.Engine;

/// <summary>
/// What happens in a scene over time, for a <see cref="TimelinePlayer"/> to play: objects shown for a while, clips played on
/// objects from set times, and calls at set times. A scene builder writes it with the objects at hand:
/// <c>new Timeline().Show(lamp, 0, 4).Clip(lamp, swing, at: 1).Signal(2.5f, sounds.PlayLampSwing)</c>.
/// </summary>
public sealed class Timeline
{
    private readonly List<(SceneObject Target, float From, float To)> shown = [];
    private readonly List<(SceneObject Target, AnimationClip Clip, float At)> clips = [];
    private readonly List<(float Time, Action Call)> signals = [];

    /// <summary>In seconds: the end of the last thing on it unless it is set.</summary>
    public float Length
    {
        get => field > 0 ? field : Math.Max(
            shown.Count == 0 ? 0 : shown.Max(each => each.To),
            Math.Max(clips.Count == 0 ? 0 : clips.Max(each => each.At + each.Clip.Length), signals.Count == 0 ? 0 : signals.Max(each => each.Time)));
        init;
    }

    internal IReadOnlyList<(SceneObject Target, float From, float To)> Shown => shown;

    internal IReadOnlyList<(SceneObject Target, AnimationClip Clip, float At)> Clips => clips;

    internal IReadOnlyList<(float Time, Action Call)> Signals => signals;

    /// <summary>Keeps the object active from one time up to another, and inactive before and after.</summary>
    public Timeline Show(SceneObject target, float from, float to)
    {
        shown.Add((target, from, to));
        return this;
    }

    /// <summary>Plays the clip on the object from a time on; the object keeps the clip's last pose after it.</summary>
    public Timeline Clip(SceneObject target, AnimationClip clip, float at)
    {
        clips.Add((target, clip, at));
        return this;
    }

    /// <summary>Calls the action when playback passes the time.</summary>
    public Timeline Signal(float time, Action call)
    {
        signals.Add((time, call));
        return this;
    }
}
