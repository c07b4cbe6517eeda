namespace Quorvant.Qorn.Tutorials;

/// <summary>The colliders that the player may use during its step, after the main tutorial switched all others off.</summary>
public sealed class SelectiveInput : Component
{
    internal Shape2D?[] enableOnTutorialStart = [];

    public void Enable()
    {
        foreach (var collider in enableOnTutorialStart)
            if (collider.IsAlive) collider!.Enabled = true;
    }
}
