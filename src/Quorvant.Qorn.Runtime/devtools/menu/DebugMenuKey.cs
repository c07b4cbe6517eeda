namespace Quorvant.Qorn.UI;

/// <summary>Opens and closes the debug menu with F1, in development builds only.</summary>
public sealed class DebugMenuKey : Component
{
    internal DebugMenu menu = null!;

    protected override void OnFrame()
    {
        if (!Input.Keyboard[Key.F1].Pressed || !PlatformAbstraction.IsDevelopmentBuild) return;
        if (menu.IsOpen) menu.Close();
        else menu.Open();
    }
}
