/*
 * Pow takes the logarithm of a rotation, scales it and hands it to Exp, so a 90-degree turn to the
 * power 0.5 is a 45-degree turn.
 */
namespace Quorvant.Qorn;

/// <summary>Powers of rotations, for turning by a fraction of a rotation each frame.</summary>
public static class QuaternionExtensions
{
    private const float ShortestAxis = 0.00001f;

    public static float Magnitude(this Quaternion q) => q.Length();

    public static Quaternion ScalarMultiply(this Quaternion q, float scalar) => q * scalar;

    public static Quaternion Exp(this Quaternion q)
    {
        var (sin, cos) = MathF.SinCos(VectorPart(q).Length());
        return new Quaternion(UnitAxis(q) * sin, cos).ScalarMultiply(MathF.Exp(q.W));
    }

    public static Quaternion Pow(this Quaternion q, float power)
    {
        var magnitude = q.Magnitude();
        // This is half the turn's angle, because W holds the cosine of the half angle.
        var angle = MathF.Acos(q.W / magnitude);
        // The logarithm is built with W = 0, so the length is raised to the power separately.
        return new Quaternion(UnitAxis(q) * angle * power, 0).Exp().ScalarMultiply(MathF.Pow(magnitude, power));
    }

    private static Vector3 VectorPart(Quaternion q) => new(q.X, q.Y, q.Z);

    /// <summary>
    /// A vector part near zero has no direction, and normalizing zero would give NaN; the zero axis
    /// makes Pow of the identity return the identity.
    /// </summary>
    private static Vector3 UnitAxis(Quaternion q) =>
        VectorPart(q).Length() > ShortestAxis ? Vector3.Normalize(VectorPart(q)) : Vector3.Zero;
}
