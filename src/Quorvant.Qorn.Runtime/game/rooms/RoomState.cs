namespace Quorvant.Qorn;

/// <summary>Marks an object of a room that is put back at the origin and hidden whenever the room starts.</summary>
public sealed class RoomState : Component;
