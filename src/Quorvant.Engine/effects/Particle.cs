namespace Quorvant.Engine;

/// <summary>One particle as its emitter last moved it. Positions and velocities are in the emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    /// <summary>Seconds since it was emitted.</summary>
    public float Age { get; internal set; }

    /// <summary>The seconds it lives in all.</summary>
    public float Lifetime { get; internal set; }

    public float StartSize { get; internal set; }

    /// <summary>The width and height of its square now.</summary>
    public float Size { get; internal set; }

    public Color StartColor { get; internal set; }

    public Color Color { get; internal set; }

    /// <summary>The turn of its square in degrees, anticlockwise as seen.</summary>
    public float Rotation { get; internal set; }

    /// <summary>The row of the emitter's sheet that it keeps to, where it keeps to one.</summary>
    public int SheetRow { get; internal set; }

    public readonly float Remaining => Lifetime - Age;

    /// <summary>From 0 as it is emitted to 1 as it dies.</summary>
    public readonly float AgeFraction => Lifetime > 0 ? Age / Lifetime : 1;
}
