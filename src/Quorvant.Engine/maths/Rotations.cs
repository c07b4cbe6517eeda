namespace Quorvant.Engine;

/// <summary>Quaternions in degrees. In a product <c>a * b</c>, b turns first. A positive turn about z is anticlockwise.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <inheritdoc cref="FromAngles(Vector3)"/>
    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        return About(axis.Normalized == Vector3.Zero ? AnyPerpendicular(from) : axis, from.AngleTo(to));
    }

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The turns about x, y and z in degrees, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
        var radians = level > 1e-4f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Tidy(degrees.X), Tidy(degrees.Y), Tidy(degrees.Z));

        static float Tidy(float angle) => Math.Abs(angle) < 1e-4f ? 0 : Maths.Wrap(angle, 360);
    }

    /// <summary>The size of the shortest turn to another rotation, in degrees.</summary>
    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Inverse(from) * to;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), Math.Abs(turn.W)));
    }

    private static Vector3 AnyPerpendicular(Vector3 vector) =>
        Vector3.Cross(vector, Math.Abs(vector.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
}
