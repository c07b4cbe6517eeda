using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tools;

/// <summary>The texts that a component's code names rather than a field: they are used wherever such a component is.</summary>
public static class RunTimeTexts
{
    public static IReadOnlyList<(Type Component, string Key)> Keys { get; } =
    [
        (typeof(VolumeController), "PercentSignFormat"),
    ];

    /// <summary>
    /// The text areas written before the scenes that will show them. The check fails on an area once anything uses one
    /// of its texts, so that the area goes and the rule holds for its texts again.
    /// </summary>
    public static IReadOnlyList<string> AreasAwaitingUse { get; } =
    [];
}
