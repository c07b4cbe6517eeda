using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>Notes each sound effect as it starts, with the group of the mixer that it plays on.</summary>
internal sealed class Ears : Component
{
    private readonly HashSet<(SoundSource, SoundClip?)> playing = [];

    public List<(string File, string Group)> Heard { get; } = [];

    public List<(string File, string Group)> Everything { get; } = [];

    protected override void OnFrame()
    {
        var pool = Get<AudioPool>()!;
        playing.IntersectWith(pool.PlayingSources.Select(source => (source, source.Clip)));
        foreach (var source in pool.PlayingSources.Where(source => source.IsPlaying && playing.Add((source, source.Clip))))
        {
            var heard = (source.Clip?.Name ?? "", source.Output?.Name ?? "");
            Heard.Add(heard);
            Everything.Add(heard);
        }
    }
}
