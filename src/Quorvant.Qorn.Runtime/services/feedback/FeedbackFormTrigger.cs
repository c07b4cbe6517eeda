/*
 * Polls the touches each frame and shows the loaded feedback form, unless a static count of block
 * requests, shared by all instances, holds the gesture back. The debug menu offers a second route
 * to the form that ignores this count. That option is registered on activation and withdrawn on
 * deactivation.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Opens the feedback form when four fingers touch the screen, once per touch, and from the debug menu.</summary>
public sealed class FeedbackFormTrigger : Component, IDebugOptionProvider
{
    private static int inputBlockRequestCount;

    private bool touchTriggered;

    public static void BlockTouchInput() => inputBlockRequestCount++;

    /// <summary>
    /// Stops at zero, so a surplus call cannot cancel a later block.
    /// </summary>
    public static void AllowTouchInput() => inputBlockRequestCount = Math.Max(inputBlockRequestCount - 1, 0);

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        if (Scenes.Find<FeedbackForm>() is not { } form) yield break;

        yield return new ActionCommandDebugOption
        {
            Tab = "Debug",
            DisplayName = "Feedback",
            ButtonText = "Open Form",
            CloseDebugMenuAfterAction = true,
            Action = form.Show,
        };
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);

    protected override void OnFrame()
    {
        if (inputBlockRequestCount != 0 || Input.Touches.Length < 4)
        {
            // Fewer than four touches, or a block, re-arms the trigger: touch counts of 4, 5, 4
            // open the form once, while 4, 3, 4 open it twice.
            touchTriggered = false;
            return;
        }

        if (touchTriggered) return;

        touchTriggered = true;
        FeedbackForm.ShowLoaded();
    }
}
