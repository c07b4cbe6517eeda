/*
 * Sources are built from a template as children of the owner and move between a free stack and a
 * playing list. GetAudioSource takes one out, and OnFrame returns it once it has stopped. Whoever
 * pauses a source must enter it in PausedSources, or it is reclaimed as finished.
 */
namespace Quorvant.Audio.Sound;

/// <summary>Hands out sound sources for effects and takes back those that have finished; it grows as needed.</summary>
public sealed class AudioPool : Component
{
    [Required]
    internal SoundSource audioSourceTemplate = null!;
    internal int defaultPoolSize = 16;

    private List<SoundSource> playingSources = [];
    private Stack<SoundSource> freeSources = [];

    internal HashSet<SoundSource> PausedSources { get; } = [];

    internal IReadOnlyList<SoundSource> PlayingSources => playingSources;

    public SoundSource GetAudioSource(string debugName)
    {
        // The caller must start the source before the next OnFrame, which would otherwise take it
        // back as idle.
        if (freeSources.Count == 0) freeSources.Push(Create());
        var source = freeSources.Pop();
        playingSources.Add(source);
        return source;
    }

    /// <summary>A source that the caller keeps for good; the pool never takes it back.</summary>
    public SoundSource AllocateDedicatedSource(string debugName) => Create();

    public void KillAll()
    {
        foreach (var source in playingSources)
        {
            source.Stop();
            source.Clip = null;
        }

        playingSources.Clear();
    }

    protected override void OnCreated()
    {
        // A negative capacity would make the list and stack constructors throw.
        defaultPoolSize = Math.Max(0, defaultPoolSize);
        playingSources = new List<SoundSource>(defaultPoolSize);
        freeSources = new Stack<SoundSource>(defaultPoolSize);
        for (var i = 0; i < defaultPoolSize; i++) freeSources.Push(Create());
    }

    protected override void OnFrame()
    {
        // Walking backwards keeps the remaining indices right after RemoveAt.
        for (var i = playingSources.Count - 1; i >= 0; i--)
        {
            var source = playingSources[i];
            if (source.IsPlaying || PausedSources.Contains(source)) continue;

            playingSources.RemoveAt(i);
            source.Transform.Position = Vector3.Zero;
            source.Clip = null;
            source.Output = null;
            freeSources.Push(source);
        }
    }

    private SoundSource Create()
    {
        var template = audioSourceTemplate;
        // The number is the count of free sources at that moment: a default fill gives 00 to 15,
        // and one made on an empty stack is 00 again.
        var made = Owner.AddChild($"{template.Name}_{freeSources.Count:00}");
        return made.Add(new SoundSource
        {
            Output = template.Output,
            Volume = template.Volume,
            Pitch = template.Pitch,
            Loop = template.Loop,
            IgnoresListenerPause = template.IgnoresListenerPause,
        });
    }
}
