namespace Quorvant.Engine;

/// <summary>Where the mix goes: a sound device, or nowhere at the pace of a clock. The host supplies it.</summary>
public interface IAudioOutput
{
    /// <summary>Stereo frames a second.</summary>
    int SampleRate { get; }

    /// <summary>Starts asking the mixdown for sound, from a thread of the output's choosing.</summary>
    void Start(Mixdown mixdown);

    /// <summary>Stops asking; after this call returns, the mixdown is left alone.</summary>
    void Stop();
}
