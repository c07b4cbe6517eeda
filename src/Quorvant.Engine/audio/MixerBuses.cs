namespace Quorvant.Engine;

/// <summary>A mixer as the mixer's thread sees it: its groups in the order they are mixed, and its controls' values.</summary>
internal sealed class MixerBuses
{
    private readonly float[] current;
    private readonly bool[] setByName;
    private readonly float[] from;
    private readonly float[] to;
    private readonly Dictionary<MixerGroup, Bus> byGroup = [];
    private long transitionFrames;
    private long transitionDone;
    private bool transiting;

    public MixerBuses(Mixdown mixdown, MixerGroup master, float[] values, bool[] setByName)
    {
        (Mixdown, current, this.setByName) = (mixdown, values, setByName);
        (from, to) = (new float[values.Length], new float[values.Length]);
        Collect(master, null);
    }

    public Mixdown Mixdown { get; }

    /// <summary>Children before their parents, so that each group is complete when it is passed on.</summary>
    public List<Bus> InMixingOrder { get; } = [];

    /// <summary>The bus of a group, which the main thread may look up: the set of buses never changes.</summary>
    public Bus BusOf(MixerGroup group) => byGroup[group];

    /// <summary>Read on the main thread while the mixer's thread moves it.</summary>
    public float Current(int control) => Volatile.Read(ref current[control]);

    public void Set(int control, float value)
    {
        setByName[control] = true;
        Volatile.Write(ref current[control], value);
    }

    public void Transition(float[] targets, long frames)
    {
        Array.Copy(current, from, current.Length);
        Array.Copy(targets, to, targets.Length);
        (transitionFrames, transitionDone, transiting) = (frames, 0, true);
    }

    /// <summary>Moves a running transition on by the frames and hands the controls' values to the buses.</summary>
    public void Advance(int frames)
    {
        if (transiting)
        {
            transitionDone = Math.Min(transitionFrames, transitionDone + frames);
            var progress = transitionFrames == 0 ? 1 : (float)transitionDone / transitionFrames;
            for (var i = 0; i < current.Length; i++)
            {
                if (!setByName[i]) Volatile.Write(ref current[i], from[i] + ((to[i] - from[i]) * progress));
            }

            transiting = transitionDone < transitionFrames;
        }

        foreach (var bus in InMixingOrder) bus.TakeControls(current);
    }

    private void Collect(MixerGroup group, Bus? parent)
    {
        var bus = new Bus(group, parent, Mixdown.SampleRate);
        byGroup[group] = bus;
        foreach (var child in group.Children) Collect(child, bus);
        InMixingOrder.Add(bus);
    }
}
