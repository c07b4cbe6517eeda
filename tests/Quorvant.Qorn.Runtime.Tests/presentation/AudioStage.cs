using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>A listener, a pool and a sound-effect manager, and clips of a steady level that show in the captured mix.</summary>
internal static class AudioStage
{
    public static SfxManager AddSoundEffects(this Scene scene, out AudioPool pool)
    {
        var ears = scene.Add("Listener");
        var listener = ears.Add(new SoundListener());
        var template = scene.Add("SourceTemplate").Add(new SoundSource());
        pool = scene.Add("Pool").Add(new AudioPool { audioSourceTemplate = template, defaultPoolSize = 2 });
        return ears.Add(new SfxManager { audioListener = listener, audioPool = pool });
    }

    /// <summary>A mono clip that holds one level for its whole length.</summary>
    public static SoundClip Steady(float level, float seconds) =>
        SoundClip.FromSamples(Enumerable.Repeat(level, (int)(seconds * 48000)).ToArray(), 1, 48000);

    public static SoundEffect Effect(SoundClip clip, bool spatialize = true) => new SoundEffect
    {
        Name = "Effect",
        clips = [clip],
        spatialize = spatialize,
        volume = new MinMaxRange(1, 1),
        pitch = new MinMaxRange(1, 1),
    }.Initialize();

    /// <summary>The mean level of the left and the right channel over the last frames captured.</summary>
    public static (float Left, float Right) Level(this TestGame game, float seconds = 0.05f)
    {
        // What was mixed before, the short ramp of a start among it, is not measured.
        game.Host.Audio.Captures = true;
        game.Pass(0.02f);
        game.Host.Audio.TakeCaptured();
        game.Pass(seconds);
        var mix = game.Host.Audio.TakeCaptured();
        float left = 0, right = 0;
        for (var i = 0; i < mix.Length; i += 2) (left, right) = (left + mix[i], right + mix[i + 1]);
        var frames = Math.Max(1, mix.Length / 2);
        return (left / frames, right / frames);
    }
}
