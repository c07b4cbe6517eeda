namespace Quorvant.Qorn;

/// <summary>The base of the animations that play as a room is entered.</summary>
public abstract class RoomEnterAnimation : Component
{
    internal float duration = 1;
}
