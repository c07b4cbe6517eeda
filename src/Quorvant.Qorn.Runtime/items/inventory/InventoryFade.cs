namespace Quorvant.Qorn.UI;

/// <summary>Shades the top of the inventory list once it is scrolled down, so that items are seen to go on above.</summary>
public sealed class InventoryFade : Component
{
    internal Image image = null!;
    internal ScrollView scrollView = null!;
    internal float fadeWindowSize = 0.1f;
    internal Panel parentPanel = null!;

    protected override void OnFrame()
    {
        if (!parentPanel.IsOpen) return;

        var alpha = fadeWindowSize == 0 ? 0 : Maths.Clamp01((1 - scrollView.VerticalPosition) / fadeWindowSize);
        image.Color = image.Color.WithAlpha(alpha);
    }
}
