namespace Quorvant.Qorn.UI;

/// <summary>Shows the text of tapped scenery; a new text replaces the shown one at once, and a click closes it.</summary>
public sealed class EnvironmentFeedbackPanel : Panel<string>, IClickReceiver
{
    internal Label? text;

    public override bool AllowBackButton => true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen) Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FeedbackTrigger.Triggered += OnTriggered;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        FeedbackTrigger.Triggered -= OnTriggered;
    }

    protected override void OnViewModelUpdated(string viewModel) => SetLocalizedText(text, viewModel);

    private void OnTriggered(FeedbackTrigger trigger)
    {
        CloseInstant();
        Open(trigger.LocalizationKey);
        if (trigger is EnvironmentFeedbackTrigger { TextAnimation: { } animation } && text is not null) animation.AnimateText(text);
    }
}
