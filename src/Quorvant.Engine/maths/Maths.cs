namespace Quorvant.Engine;

/// <summary>The arithmetic of moving things that .NET does not have. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1. <c>float.Lerp</c> does not hold it.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far, from 0 to 1, the value lies on the way from one end to the other.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value brought into the range from 0 up to the length, for negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <inheritdoc cref="Wrap(float, float)"/>
    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>Runs from 0 to the length and back as the value grows.</summary>
    public static float BackAndForth(float value, float length) => length - Math.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another: above -180, up to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Equal but for rounding.</summary>
    public static bool Nearly(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    /// <summary>Runs from 0 to 1, level at both ends.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Follows a target on a critically damped spring, the same at every frame rate.</summary>
    /// <param name="smoothTime">About how long it takes to get there.</param>
    public static Vector3 Spring(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * push) * decay;

        var next = target + (offset + push) * decay;
        if (Vector3.Dot(offset, next - target) >= 0) return next;

        velocity = Vector3.Zero;
        return target;
    }

    /// <inheritdoc cref="Spring(Vector3, Vector3, ref Vector3, float, float)"/>
    public static Vector2 Spring(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float seconds)
    {
        var speed = velocity.WithZ(0);
        var next = Spring(current.WithZ(0), target.WithZ(0), ref speed, smoothTime, seconds);
        velocity = speed.XY;
        return next.XY;
    }

    /// <inheritdoc cref="Spring(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Spring(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Spring(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, seconds);
        velocity = speed.X;
        return next.X;
    }
}
