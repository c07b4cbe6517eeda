namespace Quorvant.Audio;

/// <summary>A sound that knows how to play itself on a source, routed to its mixer group.</summary>
public abstract class AudioEffect : Asset
{
    internal MixerGroup? group;
    internal string developerComment = "";

    public MixerGroup? Group => group;

    public abstract void Play(SoundSource source);
}
