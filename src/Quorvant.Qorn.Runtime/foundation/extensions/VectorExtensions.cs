/*
 * One NaN component is enough for IsNaN, and the setters return a changed copy, leaving the
 * caller's vector alone.
 */
namespace Quorvant;

/// <summary>Small tests and changes of vectors.</summary>
public static class VectorExtensions
{
    public static bool IsNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };
}
