using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>The game's short sounds as rooms use them: each effect draws from its numbered takes.</summary>
public static class Sounds
{
    /// <summary>An effect of the takes "sounds/<paramref name="stem"/>_1.ogg" to "_<paramref name="takes"/>.ogg".</summary>
    public static SoundEffect Effect(AssetScope assets, string stem, int takes) =>
        new SoundEffect { Name = stem, clips = [.. Enumerable.Range(1, takes).Select(take => assets.Open<SoundClip>($"sounds/{stem}_{take}.ogg"))] }.Initialize();

    /// <summary>Plays the effect where a control is, each time it comes to rest after it has been moved.</summary>
    public static void WhenSettled(Rotatable control, SoundEffect effect) => control.SnapAnimationFinished += moved =>
    {
        if (moved) effect.RequestPlay(control.Transform);
    };
}
