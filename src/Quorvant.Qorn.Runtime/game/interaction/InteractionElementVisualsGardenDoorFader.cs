namespace Quorvant.Qorn;

/// <summary>A marker that the garden door's fading visuals carry in their scene. It has no behaviour of its own.</summary>
public sealed class InteractionElementVisualsGardenDoorFader : Component;
