namespace Quorvant.Qorn.UI;

/// <summary>Once the screen has come out of black, writes the save file and opens a panel.</summary>
public sealed class OpenPanelAfterBlackfade : Component
{
    internal string panelIdentifier = "";

    protected override void OnFirstFrame() => StartRoutine(Steps());

    private IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(1);

        var saveFile = SaveFile.Current;
        SaveFile.CloseCurrent();
        Log.Info($"New safe file created: {saveFile}");
        if (Panel.TryGet(panelIdentifier, out var panel)) panel.Open();
    }
}
