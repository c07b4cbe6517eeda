namespace Quorvant.Engine;

/// <summary>Cuts what is below it off at the edges of its rectangle, which must stand upright on the screen.</summary>
public sealed class RectMask : Mask
{
    public Padding Padding { get; set; }

    protected override Rect Window => Padding.Inside(Area.Rect);

    internal override void Begin(DrawList list)
    {
        list.Transform = Transform.LocalToWorld;
        list.PushClip(Window);
    }

    internal override void End(DrawList list) => list.PopClip();
}
