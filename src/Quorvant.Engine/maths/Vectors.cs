namespace Quorvant.Engine;

/// <summary>Everyday operations that the .NET vectors lack.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>The turn to another direction in degrees, positive anticlockwise.</summary>
        public float AngleTo(Vector2 other) =>
            float.RadiansToDegrees(MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other)));
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The angle to another direction in degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>The angle to another direction, negative if the turn goes against the axis.</summary>
        public float AngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <summary>The part of the vector that lies along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;
    }
}
