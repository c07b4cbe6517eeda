/*
 * Passes calls made by animation clips on to the delegates a scene binds, one method for each kind
 * of argument, with the value handed through unchanged. A call whose delegate is unbound does
 * nothing.
 */
namespace Quorvant;

/// <summary>Lets animation clips raise the events that a scene binds, with or without an argument.</summary>
public sealed class AnimationEventTrigger : Component
{
    internal Action? callbackEvent;
    internal Action<float>? floatEvent;
    internal Action<int>? intEvent;
    internal Action<string>? stringEvent;
    internal Action<object?>? objectEvent;
    internal Action<AnimationEvent>? complexEvent;

    public void AnimEventTrigger_Receive() => callbackEvent?.Invoke();

    public void AnimEventTrigger_ReceiveFloat(float value) => floatEvent?.Invoke(value);

    public void AnimEventTrigger_ReceiveInt(int value) => intEvent?.Invoke(value);

    public void AnimEventTrigger_ReceiveString(string value) => stringEvent?.Invoke(value);

    /// <summary>
    /// Null is passed on like any other value, so a bound handler must accept it.
    /// </summary>
    public void AnimEventTrigger_ReceiveObject(object? value) => objectEvent?.Invoke(value);

    public void AnimEventTrigger_ReceiveEvent(AnimationEvent value) => complexEvent?.Invoke(value);
}
