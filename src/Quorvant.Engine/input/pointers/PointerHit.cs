namespace Quorvant.Engine;

/// <summary>An object under a pointer. The properties that order hits are listed from the weightiest down.</summary>
public readonly record struct PointerHit(SceneObject Target, Vector3 WorldPosition)
{
    /// <summary>The view order of what is drawn over every camera.</summary>
    public const float Overlay = float.MaxValue;

    /// <summary>The order of the camera that shows the object; higher is in front.</summary>
    public float ViewOrder { get; init; }

    /// <summary>Higher is in front.</summary>
    public int SortingOrder { get; init; }

    /// <summary>The object's place in its canvas's drawing order; higher is in front.</summary>
    public int DrawIndex { get; init; }

    /// <summary>From the camera; lower is in front.</summary>
    public float Distance { get; init; }

    internal bool IsInFrontOf(in PointerHit other) =>
        (ViewOrder, SortingOrder, DrawIndex, -Distance)
            .CompareTo((other.ViewOrder, other.SortingOrder, other.DrawIndex, -other.Distance)) > 0;
}
