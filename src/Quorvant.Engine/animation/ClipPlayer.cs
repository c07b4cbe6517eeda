namespace Quorvant.Engine;

/// <summary>Plays clips on its object one at a time, chosen by name. Where a clip that does not loop ends, its object stays.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private ClipPlayback? playback;

    /// <summary>The clips it knows; the first is the one played on activation.</summary>
    public List<AnimationClip> Clips { get; init; } = [];

    /// <summary>Whether the first clip starts each time the object becomes active.</summary>
    public bool PlaysOnActivation { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The clip played last, even once it is over.</summary>
    public AnimationClip? Current => playback?.Clip;

    public bool IsPlaying { get; private set; }

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    /// <summary>Starts the clip from its beginning, in place of whatever played.</summary>
    public bool Play(string name)
    {
        if (Clips.Find(clip => clip.Name == name) is not { } clip)
        {
            Log.Warning($"{Owner.Path} has no clip \"{name}\" to play.", this);
            return false;
        }

        Start(clip);
        return true;
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => IsPlaying = false;

    void IAnimated.Advance(float seconds)
    {
        if (!IsPlaying || playback is null) return;

        playback.Advance(seconds * Math.Max(Speed, 0));
        playback.Apply();
        if (playback.IsOver) IsPlaying = false;
    }

    protected override void OnActivated()
    {
        World.Current.Animations.Add(this);
        if (PlaysOnActivation && Clips.Count > 0) Start(Clips[0]);
    }

    protected override void OnDeactivated() => World.Current.Animations.Remove(this);

    private void Start(AnimationClip clip)
    {
        IsPlaying = true;
        playback = new ClipPlayback(clip, Owner);
    }
}
