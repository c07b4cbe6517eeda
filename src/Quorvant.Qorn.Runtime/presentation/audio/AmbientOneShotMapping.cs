using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The one-shot sounds of the scene with this name.</summary>
public sealed record AmbientOneShotMapping(string SceneName, List<SoundEffect> OneShots);
