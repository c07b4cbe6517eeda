namespace Quorvant.Engine;

/// <summary>Lights the meshes that a camera draws while the camera shows the light's layer. A camera uses four at most.</summary>
public sealed class Light : Component
{
    public const int MostPerCamera = 4;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>For a point light: the distance at which it has faded out.</summary>
    public float Range { get; set; } = 10;

    protected override void OnActivated() => Graphics.AddLight(this);

    protected override void OnDeactivated() => Graphics.RemoveLight(this);
}
