namespace Quorvant.Qorn;

/// <summary>Makes its rectangle fill its anchors exactly when it is created.</summary>
public sealed class ResetLayoutRect : Widget
{
    protected override void OnCreated() => Area.SetOffsets(Vector2.Zero, Vector2.Zero);
}
