using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The debug menu's entries, gathered from providers all over the game while they are registered. Removing the
/// component clears the registry; providers that still exist come back at their next registration.
/// </summary>
public sealed class DebugOptions : SceneSingleton<DebugOptions>
{
    private static readonly Dictionary<IDebugOptionProvider, List<IDebugOption>> OptionTable = new(ReferenceEqualityComparer.Instance);

    /// <summary>Raised after every registration and every removal.</summary>
    public static event Action? OptionsChanged;

    /// <summary>Provider by provider, each in the order in which it offered them.</summary>
    public static IEnumerable<IDebugOption> GetAllDebugOptions() => OptionTable.Values.SelectMany(static options => options);

    /// <summary>Takes the provider's options once; a second registration does nothing, and so does any in a release build.</summary>
    public static void Add(IDebugOptionProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        if (!PlatformAbstraction.IsDevelopmentBuild || OptionTable.ContainsKey(provider)) return;

        List<IDebugOption> options = [];
        foreach (var option in provider.CreateDebugOptions())
        {
            if (option is null) continue;
            option.Provider = provider;
            options.Add(option);
        }

        OptionTable[provider] = options;
        foreach (var option in options) Commands.Add(option);
        OptionsChanged?.Invoke();
    }

    public static void Remove(IDebugOptionProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        if (!OptionTable.Remove(provider, out var options)) return;

        foreach (var option in options) Commands.Remove(option);
        OptionsChanged?.Invoke();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        foreach (var provider in OptionTable.Keys.ToArray()) Remove(provider);
    }
}
