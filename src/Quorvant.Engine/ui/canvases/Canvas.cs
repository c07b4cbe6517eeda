namespace Quorvant.Engine;

/// <summary>
/// Draws the graphics on and below its object; disabling it hides them all. The outermost canvas decides the space, the camera
/// and the scale. One inside it is drawn in its place in the hierarchy until it is given a sorting order of its own.
/// </summary>
public sealed class Canvas : Widget, IDrawable
{
    private int? sortingOrder;
    private float? scaleFactor;

    public CanvasSpace Space { get; set; }

    /// <summary>The camera that shows a canvas in camera space, and through which the pointer meets one in the world.</summary>
    public Camera? Camera { get => field.IsAlive ? field : null; set; }

    /// <summary>How far in front of its camera a canvas in camera space stands.</summary>
    public float PlaneDistance { get; set; } = 100;

    public int SortingOrder { get => sortingOrder ?? Outer?.SortingOrder ?? 0; set => sortingOrder = value; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.scaleFactor ?? 1;

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>The camera whose pixels the canvas is seen in; null for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Space: CanvasSpace.Overlay } => null,
        { Space: CanvasSpace.World, Camera: null } => Camera.Main,
        var root => root.Camera,
    };

    /// <summary>Whether this canvas and all those around it are running.</summary>
    public bool IsShown => IsRunning && Outer?.IsShown != false;

    /// <summary>Such a canvas takes its own turn in drawing, and is free of the masks above it.</summary>
    internal bool SortsItself => Outer is not { } outer || outer.SortingOrder != SortingOrder;

    private Canvas? Outer => Owner?.Parent?.GetAbove<Canvas>();

    /// <summary>The line of sight into the canvas at a screen position, if anything looks at the canvas.</summary>
    public Ray? RayThrough(Vector2 screenPosition)
    {
        if (ViewCamera is { } camera) return camera.ScreenToRay(screenPosition);
        return Root.Space == CanvasSpace.World ? null : new Ray(screenPosition.WithZ(-1000), Vector3.UnitZ);
    }

    /// <summary>Where on the screen a point of the world, such as the position of one of its rectangles, is seen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => (ViewCamera?.WorldToScreen(point) ?? point).XY;

    DrawOrder? IDrawable.OrderIn(Camera? camera)
    {
        if (!IsShown || !SortsItself) return null;

        var root = Root;
        var isSeen = root.Space == CanvasSpace.World ? camera?.Shows(Owner.Layer) == true : camera == ViewCamera;
        return isSeen ? new DrawOrder(SortingOrder, camera?.DepthOf(root.Transform.Position) ?? 0) : null;
    }

    void IDrawable.Draw(DrawList list) => CanvasPainter.Paint(this, list);

    /// <summary>Sizes and places an outermost canvas so that it fills the screen or its camera's view.</summary>
    internal void Fit()
    {
        if (Space == CanvasSpace.World || !Owner.IsActive || Outer is not null) return;

        var camera = ViewCamera;
        var pixels = camera?.PixelSize ?? Screen.Size;
        if (pixels.X <= 0 || pixels.Y <= 0) return;

        // A scaler that is switched off leaves the canvas at the scale that it had.
        if (Get<CanvasScaler>() is { } scaler && (scaler.Enabled || scaleFactor is null)) scaleFactor = scaler.ScaleFor(pixels);
        Area.Pivot = new Vector2(0.5f);
        Area.Size = pixels / ScaleFactor;

        if (camera is null)
        {
            Place((pixels / 2).WithZ(0), Quaternion.Identity, ScaleFactor);
            return;
        }

        var eye = camera.Transform;
        Place(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, 2 * camera.HalfViewAt(PlaneDistance).Y / Area.Height);
    }

    protected override void OnCreated()
    {
        Canvases.Add(this);
        Fit();
    }

    protected override void OnActivated() => Graphics.Add(this);

    protected override void OnDeactivated() => Graphics.Remove(this);

    protected override void OnRemoved() => Canvases.Remove(this);

    // Writing a pose that has not changed would have every matrix below worked out again in each frame.
    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        var parent = Transform.Parent;
        var localPosition = parent?.ToLocalPoint(position) ?? position;
        var localRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        var localScale = new Vector3(scale) / (parent?.WorldScale ?? Vector3.One);
        if ((Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) == (localPosition, localRotation, localScale)) return;
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (localPosition, localRotation, localScale);
    }
}
