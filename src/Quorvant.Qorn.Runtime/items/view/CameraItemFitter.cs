/*
 * Computes each frame where the camera must stand for the default fit, and moves it there only
 * when a fit was requested. The calculation picks the limiting dimension, enlarges the item's half
 * size to allow for screen space lost to safe area and padding, and turns that into a distance
 * through the field of view. The camera is then offset from the item so that the item appears at
 * the centre of the remaining area. Read mode uses the same path with the width alone, and its
 * result is returned for the caller to apply.
 */
namespace Quorvant.Qorn;

/// <summary>
/// Places the item camera so that the item's box fills the screen left over by the safe area and a padding: the whole box
/// in the default way, the box's width across the screen in read mode. The camera's orientation is never changed.
/// </summary>
public sealed class CameraItemFitter : Component
{
    public enum FittingDimension
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum FittingType
    {
        DefaultMode = 0,
        ReadMode = 1,
    }

    internal Camera targetCamera = null!;
    internal bool useSafeArea = true;
    internal PixelPadding defaultPixelPadding = new();
    internal PixelPadding? overridePadding;

    /// <summary>
    /// Starts true, so the first frame places the camera without a call to Fit.
    /// </summary>
    private bool applyNextFittedPosition = true;

    public Camera TargetCamera => targetCamera;

    public Canvas? Canvas { get; set; }

    public Vector3 FittedCameraPosition { get; private set; }

    /// <summary>The item model's root, whose position is the item's.</summary>
    public Transform? Target => Owner.Parent?.Transform;

    /// <summary>Moves the camera on the next frame.</summary>
    public void Fit() => applyNextFittedPosition = true;

    public void FitInstant()
    {
        applyNextFittedPosition = true;
        OnFrame();
    }

    public Tween FitAnimated(float duration) =>
        Transform.TweenPosition(CalculateFittedCameraPosition(FittingType.DefaultMode, GetItemExtents()), duration);

    public void ResetOverridePadding() => overridePadding = null;

    public Vector3 CalculateFittedCameraPositionReadMode(float itemWidth, PixelPadding? padding)
    {
        // The padding outlasts this call and also affects the default fit until
        // ResetOverridePadding; null selects the default padding.
        overridePadding = padding;
        // Extents are half sizes, hence the halving. The height can be 0 because read mode looks
        // at the horizontal extent only.
        return CalculateFittedCameraPosition(FittingType.ReadMode, new Vector2(itemWidth * 0.5f, 0));
    }

    public Vector3 CalculateFittedCameraPosition(FittingType fittingType, Vector2 itemExtents)
    {
        var dimension = CalculateFittingDimension(fittingType, itemExtents, out var extent);
        var area = GetScreenAreaWithPaddings();
        var distance = CalculateFittingDistance(extent * CalculateGrowFactor(dimension, area), dimension);
        var centre = targetCamera.ScreenToWorld(area.Center, distance);
        // Takes the direction from the point under the area's centre back to the camera and
        // applies it at the item, which lets the item take that point's place on the screen. When
        // point and camera coincide, normalizing would give no valid direction, so zero is used
        // and the result is the item's position.
        var direction = Vector3.Distance(centre, targetCamera.Transform.Position) <= 0.00001f
            ? Vector3.Zero
            : Vector3.Normalize(targetCamera.Transform.Position - centre);
        return (Target?.Position ?? Vector3.Zero) + (direction * distance);
    }

    public FittingDimension CalculateFittingDimension(FittingType fittingType, Vector2 itemExtents, out float fittingExtent)
    {
        var dimension = fittingType switch
        {
            FittingType.DefaultMode => DefaultDimension(itemExtents),
            FittingType.ReadMode => FittingDimension.Horizontal,
            _ => throw new ArgumentOutOfRangeException(nameof(fittingType)),
        };
        fittingExtent = GetFittingExtent(dimension, itemExtents);
        return dimension;
    }

    public Rect GetScreenAreaWithPaddings() => RemovePadding(useSafeArea ? Screen.SafeArea : new Rect(Vector2.Zero, Screen.Size));

    /// <summary>
    /// Tells how much larger the item must be treated so that it fits the reduced area: a screen
    /// 1080 pixels wide with 900 left gives 1.2.
    /// </summary>
    public static float CalculateGrowFactor(FittingDimension fittingDimension, Rect screenArea) => fittingDimension switch
    {
        FittingDimension.Vertical => Screen.Size.Y / screenArea.Height,
        FittingDimension.Horizontal => Screen.Size.X / screenArea.Width,
        _ => throw new ArgumentOutOfRangeException(nameof(fittingDimension)),
    };

    public float CalculateFittingDistance(float fittingSize, FittingDimension fittingDimension)
    {
        // The constant turns degrees into radians. At a field of view of 60 the tangent is about
        // 0.577, so a half height of 1 needs a distance of about 1.73; a half width of 1 at aspect
        // 0.5 needs about 3.46.
        var t = MathF.Tan(targetCamera.FieldOfView * 0.5f * 0.017453292f);
        return fittingDimension switch
        {
            FittingDimension.Vertical => fittingSize / t,
            FittingDimension.Horizontal => fittingSize / t / targetCamera.Aspect,
            _ => throw new ArgumentOutOfRangeException(nameof(fittingDimension)),
        };
    }

    public static float GetFittingExtent(FittingDimension dimension, Vector2 extents) => dimension switch
    {
        FittingDimension.Horizontal => extents.X,
        FittingDimension.Vertical => extents.Y,
        _ => throw new ArgumentOutOfRangeException(nameof(dimension)),
    };

    public Rect RemovePadding(Rect rect)
    {
        // Padding counts only while a canvas runs, since its scale factor turns the padding into
        // pixels: at scale 2, a left padding of 10 moves the edge by 20.
        if (Canvas is not { IsRunning: true } canvas) return rect;

        var s = canvas.ScaleFactor;
        var padding = overridePadding ?? defaultPixelPadding;
        var min = rect.Min + new Vector2(s * padding.Left, s * padding.Bottom);
        var max = rect.Max - new Vector2(s * padding.Right, s * padding.Top);
        return new Rect(min, max - min);
    }

    public Vector2 GetItemExtents()
    {
        // The box on the item's root wins over one further down. Without a box the extents are
        // zero, and so is the fitting distance.
        var box = Target?.Owner.Get<BoxVolume>() ?? Target?.Owner.GetBelow<BoxVolume>();
        return box is null ? Vector2.Zero : box.WorldSize / 2;
    }

    protected override void OnFrame()
    {
        // Updated even when the camera is not moved, so readers of the property get the current
        // fit.
        FittedCameraPosition = CalculateFittedCameraPosition(FittingType.DefaultMode, GetItemExtents());
        if (!applyNextFittedPosition) return;
        applyNextFittedPosition = false;
        targetCamera.Transform.Position = FittedCameraPosition;
    }

    // Ties, and the undefined comparison of zero extents, go to the vertical.
    private FittingDimension DefaultDimension(Vector2 extents)
    {
        var area = GetScreenAreaWithPaddings();
        // The smaller quotient, in pixels per unit, is the tighter side: an area of 1000 by 2000
        // with extents 1 and 1.5 gives 1000 against 1333, so the width decides.
        return area.Width / extents.X < area.Height / extents.Y ? FittingDimension.Horizontal : FittingDimension.Vertical;
    }
}
