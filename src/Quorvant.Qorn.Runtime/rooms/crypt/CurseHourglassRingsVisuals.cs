/*
 * Lights a ring in two places: a strength property on the shared hourglass material and the alpha
 * of the ring's own material. The first frame fetches the materials and restores stored rings
 * without animation; after that the lock's SequenceSolved event drives GlowAnimated, which keeps
 * one tween sequence for all the rings.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The hourglass's glass rings, one for each of its sequences, each lit from the first time its sequence is entered.</summary>
public sealed class CurseHourglassRingsVisuals : Component
{
    private const float StrengthDuration = 0.25f;
    private const float RingFadeDuration = 0.5f;

    [Required]
    internal MeshRenderer HourglassGlow = null!;
    internal MeshRenderer[] ringGlows = [];
    [Required]
    internal CurseHourglass hourglass = null!;
    internal SoundEffect? soundEffect;

    private Material material = null!;
    private Material[] ringGlowMaterials = [];
    private Sequence? sequence;

    public static ShaderProperty StrengthOfRing(int ring) => new($"_StrengthRing{ring}");

    /// <summary>
    /// Needs the materials already fetched and an index within ringGlows, which OnFirstFrame
    /// ensures before calling.
    /// </summary>
    public void GlowInstant(int ring)
    {
        material.SetFloat(StrengthOfRing(ring), 1);
        ringGlows[ring].Owner.Active = true;
        ringGlowMaterials[ring].Color = ringGlowMaterials[ring].Color.WithAlpha(1);
    }

    public void GlowAnimated(int ring)
    {
        // Cast to uint, a negative index becomes huge (-1 turns into 4294967295), so one
        // comparison refuses both ends.
        if ((uint)ring >= (uint)ringGlows.Length) return;

        var (strength, ringMaterial) = (StrengthOfRing(ring), ringGlowMaterials[ring]);
        // A ring still lighting up is finished first, rather than left half lit.
        sequence.Stop(complete: true);
        // Both tweens start together: the strength is full after 0.25 seconds, while the alpha
        // runs on to 0.5.
        sequence = Tweens.Sequence(this)
            .Append(Tweens.Between(material.GetFloat(strength), 1, StrengthDuration, value => material.SetFloat(strength, value)))
            .Join(Tweens.Between(0, 1, RingFadeDuration, value => ringMaterial.Color = ringMaterial.Color.WithAlpha(value)));
        ringGlows[ring].Owner.Active = true;
        soundEffect?.RequestPlay();
    }

    protected override void OnFirstFrame()
    {
        hourglass.SequenceSolved += GlowAnimated;
        material = HourglassGlow.Material;
        ringGlowMaterials = [.. ringGlows.Select(ring => ring.Material)];

        var lit = hourglass.SaveData.SolvedSequences ?? [];
        // The stored flags and the rings may differ in number: with 4 flags and 3 rings, only
        // indices 0 to 2 are read.
        for (var i = 0; i < Math.Min(lit.Length, ringGlows.Length); i++)
        {
            if (lit[i]) GlowInstant(i);
        }
    }

    protected override void OnRemoved()
    {
        hourglass.SequenceSolved -= GlowAnimated;
        sequence?.Kill();
    }
}
