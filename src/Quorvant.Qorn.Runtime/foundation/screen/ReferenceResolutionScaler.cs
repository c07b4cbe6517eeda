namespace Quorvant.Qorn;

/// <summary>
/// Raises a canvas's reference resolution with the physical size of the screen, so that a tablet shows the interface
/// smaller than a phone does, and optionally adds what the safe area cuts off.
/// </summary>
public sealed class ReferenceResolutionScaler : Component
{
    internal CanvasScaler? canvasScaler;
    internal float fallbackScreenDPI = 320;
    internal Vector2 referenceResolution = new(1080, 1920);

    // The diagonal in inches at which scaling starts and ends (x), and the multiplier there (y).
    internal Vector2 smallestDevice = new(6.5f, 1);
    internal Vector2 largestDevice = new(10, 1.7f);
    internal bool respectSafeArea;

    private Canvas? canvas;

    public Vector3 ReferenceResolutionRuntime { get; private set; }

    private Canvas Canvas => canvas ??= Require<Canvas>();

    public void RefreshCachedReferenceResolution()
    {
        var resolution = referenceResolution;
        if (respectSafeArea) resolution += (Screen.Size - Screen.SafeArea.Size) / Canvas.ScaleFactor;
        ReferenceResolutionRuntime = resolution.WithZ(0);
    }

    public float CalculateReferenceMultiplier()
    {
        var density = IsZero(Screen.Density) ? fallbackScreenDPI : Screen.Density;
        var diagonal = Screen.Size.Length() / density;
        var range = largestDevice.X - smallestDevice.X;
        var t = IsZero(range) ? 0 : Maths.Clamp01((diagonal - smallestDevice.X) / range);
        return smallestDevice.Y + t * (largestDevice.Y - smallestDevice.Y);
    }

    /// <summary>Public so that a scene can call it again when the screen changes.</summary>
    public void SetReferenceResolution()
    {
        if (canvasScaler is null) return;

        RefreshCachedReferenceResolution();
        canvasScaler.ReferenceResolution = CalculateReferenceMultiplier() * ReferenceResolutionRuntime.XY;
    }

    protected override void OnFirstFrame() => SetReferenceResolution();

    private static bool IsZero(float value) => MathF.Abs(value) < 1e-6f;
}
