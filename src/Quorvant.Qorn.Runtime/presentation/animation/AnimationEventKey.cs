namespace Quorvant.Drovantel;

/// <summary>A key that animation events send; keys are told apart by identity, the description is for authors.</summary>
public sealed class AnimationEventKey : Asset
{
    internal string description = "";
}
