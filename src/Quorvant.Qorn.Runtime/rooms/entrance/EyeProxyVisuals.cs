namespace Quorvant.Qorn;

/// <summary>The eye lock seen from afar: each proxy eye at the height of its ring's stored motif, whenever the view opens.</summary>
public sealed class EyeProxyVisuals : SaveableInteractionElement<EyeCombinationLockSaveData>, ICloseUpStateHandler
{
    internal EyeCombinationLockProxy[] eyes = [];

    /// <summary>The motif order that indexes each eye's heights.</summary>
    internal List<EyeMotif> elements = [];

    public void OnCloseUpEnter()
    {
        if (saveData.CurrentSymbols is not { } row) return;

        // A motif outside the order, or a ring without an eye, leaves that eye where it is.
        for (var i = 0; i < Math.Min(row.Length, eyes.Length); i++) eyes[i].ShowMotifAt(elements.IndexOf(row[i]));
    }

    public void OnCloseUpLeave() { }
}
