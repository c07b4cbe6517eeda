namespace Quorvant.Qorn;

/// <summary>A ghost view that shows the poltergeist at one hideout only, following him as he moves.</summary>
public sealed class PoltergeistBeatenGhostview : ItemGhostview
{
    internal HideoutID VisibleOnHideoutID;

    protected override void OnFirstFrame()
    {
        PoltergeistInteractionElement.HideOutChanged += Apply;
        Apply(SaveFile.Current.GetInteractionElementSaveData<PoltergeistSaveData>().CurrentGhostHideoutID);
    }

    protected override void OnRemoved() => PoltergeistInteractionElement.HideOutChanged -= Apply;

    private void Apply(HideoutID hideout) => Enabled = hideout == VisibleOnHideoutID;
}
