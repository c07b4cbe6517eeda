namespace Quorvant.Qorn.UI;

/// <summary>A button that leaves the room for the main menu.</summary>
public sealed class ReturnToMenuButton : Component
{
    internal Button? button;

    protected override void OnCreated()
    {
        button ??= Get<Button>();
        button?.Clicked += OnClick;
    }

    protected override void OnRemoved() => button?.Clicked -= OnClick;

    private static void OnClick() => SceneLoader.LoadScene(new SingleSceneLoadRequest(SceneLoader.MainMenuSceneName));
}
