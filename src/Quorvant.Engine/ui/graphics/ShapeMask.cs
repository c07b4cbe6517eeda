namespace Quorvant.Engine;

/// <summary>Shows what is below it only inside the shape of the graphic on its own object.</summary>
public sealed class ShapeMask : Mask
{
    /// <summary>Also draws that graphic, as a backdrop.</summary>
    public bool ShowsShape { get; init; }

    internal override bool HidesGraphic => !ShowsShape;

    internal override void Begin(DrawList list)
    {
        list.Transform = Transform.LocalToWorld;
        list.BeginMaskShape();
        Require<Graphic>().Draw(list, Color.White);
        list.PushMask();
    }

    internal override void End(DrawList list) => list.PopMask();
}
