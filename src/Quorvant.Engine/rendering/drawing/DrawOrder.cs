namespace Quorvant.Engine;

/// <summary>A drawable's turn: by stage, then by sorting order, then from the farthest to the nearest.</summary>
public readonly record struct DrawOrder(int SortingOrder, float Depth = 0, DrawStage Stage = DrawStage.Layered);
