namespace Quorvant.Engine;

/// <summary>A key, a mouse button or a finger as one frame sees it. It is never both pressed and released.</summary>
/// <param name="Held">Down now, the frame of the press included.</param>
/// <param name="Pressed">Went down in this frame.</param>
/// <param name="Released">Came up in this frame.</param>
public readonly record struct ButtonState(bool Held, bool Pressed, bool Released)
{
    internal bool Changed => Pressed || Released;

    internal ButtonState Settled => new(Held, false, false);

    internal ButtonState With(bool down) => down == Held ? this : new(down, down, !down);
}
