namespace Quorvant.Qorn;

/// <summary>Counts quick clicks, meant for skipping a tutorial; a pause of more than three seconds starts the count again.</summary>
public sealed class SkipTutorialTrigger : Component, IClickReceiver
{
    private const float Pause = 3;

    private float lastClickTime = float.NegativeInfinity;

    public int ClickCount { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        ClickCount = Time.Now - lastClickTime > Pause ? 1 : ClickCount + 1;
        lastClickTime = Time.Now;
    }
}
