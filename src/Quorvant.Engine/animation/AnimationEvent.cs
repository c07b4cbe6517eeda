namespace Quorvant.Engine;

/// <summary>A call that a clip makes at a time to the operation of that name on the components of the animated object.</summary>
/// <param name="Argument">Passed to an operation that takes one; one that takes an <see cref="AnimationEvent"/> gets the event.</param>
public sealed record AnimationEvent(float Time, string Function, object? Argument = null);
