namespace Quorvant.Qorn;

/// <summary>Turns the music down while its object is active.</summary>
public sealed class MusicDamper : Component
{
    internal float dampDelayInSeconds = 2;
    internal float dampDuration = 2;

    protected override void OnActivated() => MusicSystem.Current?.FadeOutMusic(dampDuration, dampDelayInSeconds);

    protected override void OnDeactivated() => MusicSystem.Current?.FadeInMusic(dampDuration * 1.5f, dampDelayInSeconds);
}
