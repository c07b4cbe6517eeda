namespace Quorvant.Qorn;

/// <summary>The rite's valves seen from elsewhere: each handle at its stored position whenever the view opens.</summary>
public sealed class RiteValvesProxyVisuals : SaveableInteractionElement<RiteValvesSaveData>, ICloseUpStateHandler
{
    internal RiteValvesSliderProxy[] slider = [];

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter()
    {
        if (saveData.CurrentSymbols is not { } positions) return;

        // A view with more handles than the lock has valves moves only those the record speaks of.
        for (var i = 0; i < Math.Min(positions.Length, slider.Length); i++) slider[i].Show(positions[i]);
    }

    public void OnCloseUpLeave() { }
}
