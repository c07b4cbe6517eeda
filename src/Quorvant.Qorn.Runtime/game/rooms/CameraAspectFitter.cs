/*
 * Sizes and places an orthographic camera from the screen's pixels, on creation and, if
 * updateEveryFrame is set, on each frame; without useSafeArea it goes by the full screen width and
 * sits at x and y zero.
 */
namespace Quorvant.Qorn;

/// <summary>Fits an orthographic camera so that 10 world units span the width of the safe area, centred on it.</summary>
public sealed class CameraAspectFitter : Component
{
    internal bool updateEveryFrame;
    internal bool useSafeArea;
    internal Camera? targetCamera;

    private Camera Target => targetCamera ??= Require<Camera>();

    public float FittedOrthographicSize
    {
        get
        {
            var referenceWidth = useSafeArea ? Screen.SafeArea.Width : Screen.Size.X;
            // This is half the visible height: a 1000 by 2000 screen with a reference width of
            // 1000 gives 2000 * 10 / 1000 * 0.5 = 10.
            return Screen.Size.Y * RoomFitter.GameplayWidth / referenceWidth * 0.5f;
        }
    }

    public Vector3 FittedPosition
    {
        get
        {
            var z = Transform.Position.Z;
            if (!useSafeArea) return new Vector3(0, 0, z);

            var unitsPerPixel = 2 * FittedOrthographicSize / Screen.Size.Y;
            // The camera moves opposite to the safe area's shift: at 0.01 units per pixel and a
            // screen height of 2000, a centre at Y 950 gives +0.5.
            var offset = unitsPerPixel * (Screen.Size / 2 - Screen.SafeArea.Center);
            return new Vector3(offset.X, offset.Y, z);
        }
    }

    public void Fit()
    {
        Target.OrthographicSize = FittedOrthographicSize;
        Transform.Position = FittedPosition;
    }

    protected override void OnCreated() => Fit();

    protected override void OnFrame()
    {
        if (updateEveryFrame) Fit();
    }
}
