namespace Quorvant.Qorn;

/// <summary>Spins its object at a steady rate about its local axes.</summary>
public sealed class AutoRotator : Component
{
    internal Vector3 rotation = Vector3.One;

    protected override void OnFrame() => Transform.LocalAngles += rotation * Time.Delta;
}
