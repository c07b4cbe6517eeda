namespace Quorvant.Qorn;

/// <summary>Something that notices being looked at through the adderstone's hole.</summary>
public interface IAdderstoneRaycastTarget
{
    /// <summary>True in the room view, false on an item in the item view.</summary>
    bool IsInRoomView { get; }

    void OnPointerEnter();

    void OnPointerLeave();
}
