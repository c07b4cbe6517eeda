namespace Quorvant.Qorn;

/// <summary>Something that notices being looked at through the adderstone. It sits on the object that has the hit shape.</summary>
public interface IAdderstoneRaycastTarget
{
    /// <summary>True in a room, false on an item.</summary>
    bool IsInRoomView { get; }

    void OnPointerEnter();

    void OnPointerLeave();
}
