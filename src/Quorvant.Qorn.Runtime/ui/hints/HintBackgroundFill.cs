namespace Quorvant.Qorn;

/// <summary>The background of a card that fills from both sides while the card is held.</summary>
public sealed class HintBackgroundFill : Component
{
    internal Image? left;
    internal Image? right;

    /// <summary>Each side fills half the card.</summary>
    public void SetFill(float progress)
    {
        left?.Fill = progress * 0.5f;
        right?.Fill = progress * 0.5f;
    }
}
