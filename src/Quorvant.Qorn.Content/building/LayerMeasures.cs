namespace Quorvant.Qorn.Content;

/// <summary>Where a layer of a view was baked: its rectangle and the pivot it turns about, in pixels of the frame.</summary>
public readonly record struct LayerMeasures(Rect Rectangle, Vector2 Pivot);
