namespace Quorvant.Qorn;

/// <summary>
/// What the invitation letter needs of the item view: its pull control, whether the held item is already the opened
/// letter, the change to that form with its refit, the turn to the flat side, and the pinch-zoom and read modes.
/// </summary>
public interface ILetterItemView
{
    /// <summary>Whether the opened letter is already held or used.</summary>
    bool IsChanged { get; }

    /// <summary>Raised when the brooch has been pulled out to the end of its way.</summary>
    event Action? Pulled;

    /// <summary>Raised when the item has been fitted to the item camera again after a change.</summary>
    event Action? FittingAnimationComplete;

    /// <summary>Replaces the held letter by the opened one and refits it.</summary>
    void Change();

    void AnimateToFlatSide();

    void SetPinchZoomState();

    void SetReadModeState();
}
