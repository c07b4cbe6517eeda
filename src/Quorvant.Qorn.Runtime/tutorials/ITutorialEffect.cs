namespace Quorvant.Qorn;

/// <summary>An effect that a tutorial starts when it shows its step and stops when it moves on.</summary>
public interface ITutorialEffect
{
    void StartEffect();

    void StopEffect();
}
