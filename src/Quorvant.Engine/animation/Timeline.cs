namespace Quorvant.Engine;

/// <summary>
/// What happens in a scene over time, for a <see cref="TimelinePlayer"/> to play: objects shown for a while, clips played on
/// objects from set times, and calls at set times. A scene builder writes it with the objects at hand:
/// <c>new Timeline().Show(lamp, 0, 4).Clip(lamp, swing, at: 1).Signal(2.5f, sounds.PlayLampSwing)</c>.
/// </summary>
public sealed class Timeline
{
    private readonly Dictionary<SceneObject, List<(float From, float To)>> shown = [];
    private readonly List<(SceneObject Target, AnimationClip Clip, float At)> clips = [];
    private readonly List<(float Time, Action Call)> signals = [];
    private float? measured;

    /// <summary>In seconds: the end of the last thing on it unless it is set.</summary>
    public float Length
    {
        get => field > 0 ? field : measured ??= Math.Max(
            shown.Count == 0 ? 0 : shown.Values.Max(spans => spans.Max(span => span.To)),
            Math.Max(clips.Count == 0 ? 0 : clips.Max(each => each.At + each.Clip.Length), signals.Count == 0 ? 0 : signals.Max(each => each.Time)));
        init;
    }

    internal IReadOnlyList<(SceneObject Target, AnimationClip Clip, float At)> Clips => clips;

    internal IReadOnlyList<(float Time, Action Call)> Signals => signals;

    /// <summary>Keeps the object active from one time up to another, and inactive at times that no such span holds.</summary>
    public Timeline Show(SceneObject target, float from, float to)
    {
        if (!shown.TryGetValue(target, out var spans)) shown[target] = spans = [];
        spans.Add((from, to));
        measured = null;
        return this;
    }

    /// <summary>Plays the clip on the object from a time on; the object keeps the clip's last pose after it.</summary>
    public Timeline Clip(SceneObject target, AnimationClip clip, float at)
    {
        clips.Add((target, clip, at));
        measured = null;
        return this;
    }

    /// <summary>Calls the action when playback passes the time.</summary>
    public Timeline Signal(float time, Action call)
    {
        signals.Add((time, call));
        measured = null;
        return this;
    }

    /// <summary>Switches the shown objects on or off as they are at a time.</summary>
    internal void ShowAt(float time)
    {
        foreach (var (target, spans) in shown)
        {
            if (target.IsAlive) target.Active = spans.Exists(span => time >= span.From && time < span.To);
        }
    }
}
