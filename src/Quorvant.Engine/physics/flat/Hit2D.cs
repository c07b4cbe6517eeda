namespace Quorvant.Engine;

/// <summary>Where a ray passes through a flat shape.</summary>
public readonly record struct Hit2D(Shape2D Shape, Vector3 Point, float Distance);
