using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tools;

/// <summary>The texts that a component's code names rather than a field: they are used wherever such a component is.</summary>
public static class RunTimeTexts
{
    public static IReadOnlyList<(Type Component, string Key)> Keys { get; } =
    [
        (typeof(VolumeController), "PercentSignFormat"),
    ];
}
