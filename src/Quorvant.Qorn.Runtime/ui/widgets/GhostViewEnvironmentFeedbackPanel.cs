namespace Quorvant.Qorn.UI;

/// <summary>Shows a text that only the adderstone's sight reveals, with a ghostly frame that is there only while it is open.</summary>
public sealed class GhostViewEnvironmentFeedbackPanel : Panel<string>
{
    internal Label? text;
    internal SceneObject? ghostViewObject;

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        ghostViewObject?.Active = true;
    }

    public override void Close(bool playAnimation)
    {
        base.Close(playAnimation);
        ghostViewObject?.Active = false;
    }

    protected override void OnViewModelUpdated(string viewModel) => SetLocalizedText(text, viewModel);
}
