namespace Quorvant.Qorn;

/// <summary>Skips the cutscene that is playing at a press of Escape, a click or a tap.</summary>
public sealed class CutsceneSkip : Component
{
    [Required]
    internal CutsceneController controller = null!;

    protected override void OnFrame()
    {
        if (!controller.IsPlaying) return;
        if (Input.Keyboard[Key.Escape].Pressed || InputHelper.IsMouseDown || TouchBegan()) controller.SkipCutscene();
    }

    private static bool TouchBegan()
    {
        foreach (var touch in Input.Touches)
            if (InputHelper.IsTouchDown(touch)) return true;
        return false;
    }
}
