namespace Quorvant.Audio.Sound;

/// <summary>
/// For a test screen whose buttons call it: plays three effects from three places, so that a developer hears how the
/// requests of one frame merge into one playback and how each is panned.
/// </summary>
public sealed class AudioSystemTest : Component
{
    [Required]
    internal SoundEffect a = null!;
    [Required]
    internal SoundEffect b = null!;
    [Required]
    internal SoundEffect c = null!;
    [Required]
    internal Transform posA = null!;
    [Required]
    internal Transform posB = null!;
    [Required]
    internal Transform posC = null!;

    public void PlaySingle() => a.RequestPlay(posA);

    public void PlayMultiple()
    {
        a.RequestPlay(posA);
        b.RequestPlay(posB);
        c.RequestPlay(posC);
    }

    /// <summary>Merged into one playback at the middle of the three places.</summary>
    public void PlayDuplicates()
    {
        a.RequestPlay(posA);
        a.RequestPlay(posB);
        a.RequestPlay(posC);
    }

    public void PlayDuplicatesSamePos()
    {
        for (var i = 0; i < 3; i++) a.RequestPlay(posA);
    }
}
