namespace Quorvant.Qorn.UI;

/// <summary>
/// The credits: the opening picture, each department in order and the closing logo in a scroll view that moves down on
/// its own and leads back to the main menu a little after it reaches the end, or at once on the back key.
/// </summary>
public sealed class CreditsPanel : Panel
{
    internal AutoScroller autoScroller = null!;
    internal Template<DepartmentDisplay> departmentDisplayTemplate = null!;
    internal SceneObject departmentDisplayParent = null!;
    internal SceneObject closingLogoDisplay = null!;
    internal Template initialPictureTemplate = null!;
    internal IReadOnlyList<Department> departments = [];

    private bool leaving;

    public override bool AllowBackButton => true;

    public override void OnBackButtonPressed() => ReturnToMainMenu();

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        ClearDisplay();
        Display();
        autoScroller.ResetScroll();
        autoScroller.StartScroll();
    }

    public override void Close(bool playAnimation)
    {
        base.Close(playAnimation);
        autoScroller?.StopScroll();
    }

    /// <summary>Asks once for the main menu: a second request, from the back key during the countdown, would load it twice.</summary>
    public void ReturnToMainMenu()
    {
        if (leaving) return;
        autoScroller.StopScroll();
        leaving = SceneLoader.LoadScene(new SingleSceneLoadRequest(SceneLoader.MainMenuSceneName));
    }

    protected override void OnCreated()
    {
        autoScroller.ScrollEndReached += ReturnToMainMenu;
        base.OnCreated();
    }

    protected override void OnRemoved()
    {
        autoScroller.ScrollEndReached -= ReturnToMainMenu;
        base.OnRemoved();
    }

    private void ClearDisplay()
    {
        foreach (var child in departmentDisplayParent.Children.ToList())
        {
            if (child != closingLogoDisplay) child.DestroyNow();
        }
    }

    /// <summary>Fills the list anew: the opening picture, the departments in order and the closing logo last.</summary>
    internal void Display()
    {
        initialPictureTemplate.Spawn(departmentDisplayParent);
        foreach (var department in departments) departmentDisplayTemplate.Spawn(departmentDisplayParent).Display(department);
        closingLogoDisplay.SiblingIndex = departmentDisplayParent.Children.Count - 1;
    }
}
