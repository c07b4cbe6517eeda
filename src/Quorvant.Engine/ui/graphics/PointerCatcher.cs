namespace Quorvant.Engine;

/// <summary>A rectangle that catches the pointer and draws nothing.</summary>
public sealed class PointerCatcher : Graphic
{
    protected internal override void Draw(DrawList list, Color tint) { }
}
