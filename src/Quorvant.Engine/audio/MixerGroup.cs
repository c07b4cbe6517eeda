namespace Quorvant.Engine;

/// <summary>A channel of a mixer that sources play into: its sound passes its filter and level on to its parent group.</summary>
public sealed class MixerGroup
{
    private readonly List<MixerGroup> children = [];

    internal MixerGroup(Mixer mixer, string name, MixerGroup? parent, float volume)
    {
        (Mixer, Name, Parent) = (mixer, name, parent);
        Volume = mixer.AddControl(this, MixerSetting.Volume, volume);
        parent?.children.Add(this);
    }

    public Mixer Mixer { get; }

    public string Name { get; }

    /// <summary>The group that this one plays into; null for the mixer's master group, which plays to the device.</summary>
    public MixerGroup? Parent { get; }

    public IReadOnlyList<MixerGroup> Children => children;

    public MixerControl Volume { get; }

    public MixerControl? LowpassCutoff { get; private set; }

    public MixerControl? LowpassAmount { get; private set; }

    /// <summary>Puts a low-pass filter on the group, which by default the whole group is heard through.</summary>
    public MixerGroup AddLowpass(float cutoff, float amount = 0)
    {
        if (LowpassCutoff is not null) throw new InvalidOperationException($"The group '{Name}' already has a low-pass filter.");
        LowpassCutoff = Mixer.AddControl(this, MixerSetting.LowpassCutoff, cutoff);
        LowpassAmount = Mixer.AddControl(this, MixerSetting.LowpassAmount, amount);
        return this;
    }

    public override string ToString() => Name;
}
