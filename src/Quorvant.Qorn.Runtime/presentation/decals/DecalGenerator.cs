namespace Quorvant.Qorn;

/// <summary>
/// Renders an interface canvas into a texture once, through an off-screen camera among its children. The camera's
/// object stays active with the camera component off, so that the content can live under it for the one render.
/// </summary>
public sealed class DecalGenerator : Component
{
    internal RenderTexture decalTemplate = new(2, 2);

    private Camera? decalCamera;

    private Camera DecalCamera => decalCamera ??= Owner.GetAllBelow<Camera>(includeInactive: true).First();

    public RenderTexture GenerateDecal(Template content)
    {
        var instance = content.Build();
        var (width, height) = CalculateDecalSize(instance);
        var texture = decalTemplate.WithSize(width, height);
        Render(instance, texture);
        return texture;
    }

    /// <summary>Renders the content again into its texture, whose size stays as it was.</summary>
    public void RecreateDecal(Template content, RenderTexture decalSource) => Render(content.Build(), decalSource);

    private static (int Width, int Height) CalculateDecalSize(SceneObject instance)
    {
        var size = ((AnchoredRect)instance.Transform).Size;
        return (PowerOfTwo(size.X, "width", instance), PowerOfTwo(size.Y, "height", instance));
    }

    private static int PowerOfTwo(float length, string side, SceneObject instance)
    {
        var rounded = (int)Math.Round(length, MidpointRounding.ToEven);
        if (rounded > 0 && BitOperations.IsPow2(rounded)) return rounded;

        var closest = ClosestPowerOfTwo(rounded);
        Log.Warning($"The {side} of the rect transform needs to be power of two. It is {rounded}, fixing it to be {closest}.", instance.Get<Canvas>());
        return closest;
    }

    private static int ClosestPowerOfTwo(int value)
    {
        if (value <= 1) return 1;
        var below = (int)BitOperations.RoundUpToPowerOf2((uint)value) / 2;
        return value - below < below * 2 - value ? below : below * 2;
    }

    private void Render(SceneObject instance, RenderTexture target)
    {
        var camera = DecalCamera;
        camera.Target = target;
        instance.Require<Canvas>().Space = CanvasSpace.Camera;
        instance.Require<Canvas>().Camera = camera;
        camera.Owner.AddChild(instance);
        camera.Render();
        camera.Target = null;
        instance.DestroyNow();
    }
}
