namespace Quorvant.Engine;

/// <summary>
/// A tree of groups that sources play into, with parameters exposed by name and snapshots to move between. Groups and
/// initial values are fixed once the mixer first plays; parameters and snapshots change it from then on.
/// </summary>
public sealed class Mixer : Asset
{
    private readonly List<MixerControl> controls = [];
    private readonly Dictionary<string, MixerControl> exposed = [];
    private readonly Dictionary<MixerControl, float> setByName = [];
    private MixerBuses? buses;

    public Mixer() => Master = new MixerGroup(this, "Master", null, 0);

    public MixerGroup Master { get; }

    public MixerGroup AddGroup(string name, MixerGroup? parent = null, float volume = 0)
    {
        ThrowIfPlaying();
        if (parent is not null && parent.Mixer != this) throw new ArgumentException($"The group '{parent}' belongs to another mixer.", nameof(parent));
        return new MixerGroup(this, name, parent ?? Master, volume);
    }

    public MixerSnapshot AddSnapshot(string name) => new(this, name);

    /// <summary>Lets code read and set a control by name. A volume is in decibels.</summary>
    public void Expose(string name, MixerControl control)
    {
        if (control.Group.Mixer != this) throw new ArgumentException($"{control} belongs to another mixer.", nameof(control));
        if (!exposed.TryAdd(name, control)) throw new ArgumentException($"The mixer already exposes '{name}'.", nameof(name));
    }

    /// <summary>The value of an exposed parameter as it is now, part way through a transition if one is running.</summary>
    public bool TryGetParameter(string name, out float value)
    {
        if (!exposed.TryGetValue(name, out var control))
        {
            value = 0;
            return false;
        }

        value = setByName.TryGetValue(control, out var set) ? set : buses?.Current(control.Index) ?? control.Initial;
        return true;
    }

    /// <summary>
    /// Sets an exposed parameter at once. From then on the parameter's control keeps the value it is given by name and
    /// snapshots no longer move it. Returns false when the mixer has no such parameter.
    /// </summary>
    public bool SetParameter(string name, float value)
    {
        if (!exposed.TryGetValue(name, out var control)) return false;

        setByName[control] = value;
        var live = Attach(Audio.Mixdown);
        Audio.Mixdown.Post(() => live.Set(control.Index, value));
        return true;
    }

    /// <summary>Moves every control that is not set by name to the weighted mean of the snapshots' values over the seconds.</summary>
    public void TransitionTo(IReadOnlyList<MixerSnapshot> blend, IReadOnlyList<float> weights, float seconds)
    {
        if (blend.Count == 0 || blend.Count != weights.Count) throw new ArgumentException("Each snapshot needs one weight.", nameof(weights));
        if (blend.Any(snapshot => snapshot.Mixer != this)) throw new ArgumentException("A snapshot belongs to another mixer.", nameof(blend));
        if (weights.Any(weight => !(weight >= 0)) || weights.Sum() <= 0) throw new ArgumentException("Weights must not be negative, nor all 0.", nameof(weights));

        var total = weights.Sum();
        var targets = new float[controls.Count];
        foreach (var control in controls)
        {
            var target = 0f;
            for (var i = 0; i < blend.Count; i++) target += blend[i].ValueOf(control) * weights[i] / total;
            targets[control.Index] = target;
        }

        var live = Attach(Audio.Mixdown);
        var frames = (long)Math.Round(Math.Max(0, seconds) * Audio.Mixdown.SampleRate);
        Audio.Mixdown.Post(() => live.Transition(targets, frames));
    }

    internal MixerControl AddControl(MixerGroup group, MixerSetting setting, float initial)
    {
        var control = new MixerControl(group, setting, controls.Count, initial);
        controls.Add(control);
        return control;
    }

    /// <summary>The mixer's groups on the mixer's thread, which are handed over the first time the mixer plays there.</summary>
    internal MixerBuses Attach(Mixdown mixdown)
    {
        if (buses?.Mixdown == mixdown) return buses;

        var values = controls.Select(control => setByName.GetValueOrDefault(control, control.Initial));
        var live = buses = new MixerBuses(mixdown, Master, [.. values], [.. controls.Select(setByName.ContainsKey)]);
        mixdown.Post(() => mixdown.Add(live));
        return live;
    }

    internal void ThrowIfPlaying()
    {
        if (buses is not null) throw new InvalidOperationException("A mixer's groups and initial values are fixed once it plays.");
    }

    protected override void OnReleased()
    {
        if (buses is { } live) live.Mixdown.Post(() => live.Mixdown.Remove(live));
    }
}
