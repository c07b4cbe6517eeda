/*
 * Offers a toggle whose state is kept in the preferences under one key, which a static property
 * reads back.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The stored switch meant to disable all tutorials. Tutorials do not read it yet.</summary>
public sealed class TutorialCheats : Component, IDebugOptionProvider
{
    public const string SaveKey = "Quorvant.Qorn.Debug.DisableAllTutorials";

    /// <summary>
    /// Read from the preferences at each call, not cached; only a stored 1 means on, as in
    /// ToggleCommand.
    /// </summary>
    public static bool DisableAllTutorials => Preferences.GetInt(SaveKey) == 1;

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ToggleCommandDebugOption
        {
            Tab = "Debug",
            DisplayName = "Disable all tutorials",
            SaveKey = SaveKey,
            Value = DisableAllTutorials,
        };
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
