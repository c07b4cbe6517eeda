namespace Quorvant.Engine;

/// <summary>A long Ogg clip, such as a piece of music, that each playback decodes from its file as it goes.</summary>
internal sealed class StreamedClip(string path, int channels, int sampleRate, int sampleCount)
    : SoundClip(channels, sampleRate, sampleCount)
{
    public override bool IsStreamed => true;

    internal override ClipReader OpenReader(bool repeatable) => VorbisClipReader.Open(path, SampleRate, seeksInBackground: !repeatable);

    // Nothing is decoded ahead: each playback reads the file for itself.
    protected override void Decode() { }
}
