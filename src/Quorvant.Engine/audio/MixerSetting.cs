namespace Quorvant.Engine;

/// <summary>What a control of a mixer group sets.</summary>
public enum MixerSetting
{
    /// <summary>The group's level in decibels; -80 is silence.</summary>
    Volume,

    /// <summary>The frequency in hertz above which the group's low-pass filter cuts.</summary>
    LowpassCutoff,

    /// <summary>How much of the group is heard through its low-pass filter, in decibels: 0 all of it, -80 none.</summary>
    LowpassAmount,
}
