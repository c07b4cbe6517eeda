namespace Quorvant.Engine;

/// <summary>One value of a mixer group that snapshots move and an exposed parameter can set.</summary>
public sealed class MixerControl
{
    internal MixerControl(MixerGroup group, MixerSetting setting, int index, float initial) =>
        (Group, Setting, Index, Initial) = (group, setting, index, initial);

    public MixerGroup Group { get; }

    public MixerSetting Setting { get; }

    /// <summary>The value that the mixer starts with and that a snapshot keeps unless it says otherwise.</summary>
    public float Initial
    {
        get;
        set
        {
            Group.Mixer.ThrowIfPlaying();
            field = value;
        }
    }

    internal int Index { get; }

    public override string ToString() => $"{Group.Name} {Setting}";
}
