namespace Quorvant.Engine;

/// <summary>Looks along its z axis and, while it runs, draws the objects of some layers to the screen or a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera that carries <see cref="MainTag"/>.</summary>
    public static Camera? Main => Graphics.MainCamera;

    public bool IsOrthographic { get; set; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Layers that are drawn only where a material has written <see cref="Stencil.Peephole"/>.</summary>
    public LayerSet PeepholeLayers { get; set; }

    /// <summary>A camera of higher order draws over those of lower order, whatever the distances.</summary>
    public int Order { get; set; }

    /// <summary>Null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>What the target is filled with first. Null keeps what earlier cameras drew; the screen starts black.</summary>
    public Color? Background { get; set; }

    /// <summary>Whether the edges of triangles are smoothed: for models. It costs by the area that is drawn on.</summary>
    public bool SmoothsEdges { get; set; }

    public List<FullScreenPass> Passes { get; } = [];

    /// <summary>Whether the full-screen passes run; off, the camera draws as if it had none.</summary>
    public bool RunsPasses { get; set; } = true;

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Takes view space into the cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var scale = Vector2.One / HalfViewAt(1);
            var (span, sum) = (Far - Near, Far + Near);
            return IsOrthographic
                ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -sum / span, 1)
                : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, sum / span, 1, 0, 0, -2 * Far * Near / span, 0);
        }
    }

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>How far a point lies in front of the camera, along its axis.</summary>
    public float DepthOf(Vector3 world) => Vector3.Dot(world - Transform.Position, Transform.Forward);

    /// <summary>Pixels from the bottom left in x and y, and the depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Transform.ToLocalDirection(world - Transform.Position);
        return ((seen.XY / HalfViewAt(seen.Z) + Vector2.One) / 2 * PixelSize).WithZ(seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => Transform.Position + OffsetTo(pixel, depth);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel) =>
        new(ScreenToWorld(pixel, Near), IsOrthographic ? Transform.Forward : OffsetTo(pixel, 1).Normalized);

    public bool Shows(int layer) => Layers.Contains(layer) || PeepholeLayers.Contains(layer);

    /// <summary>Draws now, even if the camera is not running.</summary>
    public void Render()
    {
        Canvases.Prepare();
        Graphics.Render(this);
    }

    protected override void OnActivated() => Graphics.AddCamera(this);

    protected override void OnDeactivated() => Graphics.RemoveCamera(this);

    private Vector3 OffsetTo(Vector2 pixel, float depth) =>
        Transform.ToWorldDirection(((pixel / PixelSize * 2 - Vector2.One) * HalfViewAt(depth)).WithZ(depth));
}
