namespace Quorvant.Engine;

/// <summary>A named state of a mixer's controls, which the mixer can move to over time, alone or blended with others.</summary>
public sealed class MixerSnapshot
{
    private readonly Dictionary<MixerControl, float> values = [];

    internal MixerSnapshot(Mixer mixer, string name) => (Mixer, Name) = (mixer, name);

    public Mixer Mixer { get; }

    public string Name { get; }

    /// <summary>Gives a control a value in this snapshot. Controls that it leaves alone keep their initial values.</summary>
    public MixerSnapshot Set(MixerControl control, float value)
    {
        if (control.Group.Mixer != Mixer) throw new ArgumentException($"{control} belongs to another mixer.", nameof(control));
        values[control] = value;
        return this;
    }

    public float ValueOf(MixerControl control) => values.GetValueOrDefault(control, control.Initial);

    /// <summary>Moves the mixer to this snapshot over the seconds.</summary>
    public void TransitionTo(float seconds) => Mixer.TransitionTo([this], [1], seconds);

    public override string ToString() => Name;
}
