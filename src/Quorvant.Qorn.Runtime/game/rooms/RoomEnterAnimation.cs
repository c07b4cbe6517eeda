namespace Quorvant.Qorn;

/// <summary>The base of the animations that play as a room is entered.</summary>
public abstract class RoomEnterAnimation : Component
{
    [Range(0)]
    internal float duration = 1;
}
