namespace Quorvant.Qorn;

/// <summary>Which way up a device is held, as gravity on the accelerometer tells.</summary>
public enum AccelerometerOrientation
{
    Undefined = 0,
    Portrait = 1,
    Landscape = 2,
    PortraitUpsideDown = 3,
    LandscapeUpsideDown = 4,
}
