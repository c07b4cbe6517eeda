namespace Quorvant.Qorn;

/// <summary>
/// For a test screen: plays a clip once on its own source and shows the subtitles on its own label, timed by that
/// source as the voice-over's subtitles are timed by theirs, so that a developer can check the timing of a subtitle file.
/// </summary>
public sealed class SubtitleTestPlayer : Component
{
    [Required]
    internal SoundSource audioSource = null!;
    [Required]
    internal SubtitleAsset subtitleSource = null!;
    [Required]
    internal Label text = null!;

    protected override void OnFirstFrame()
    {
        text.Text = "";
        audioSource.Loop = false;
        audioSource.Play();
        StartRoutine(SubtitlePlayer.Show(() => subtitleSource, () => audioSource.IsPlaying, () => audioSource.Position, shown => text.Text = shown));
    }
}
