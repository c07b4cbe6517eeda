namespace Quorvant.Qorn;

/// <summary>Keeps a looping sound whose loudness follows how fast an object turns, smoothed over the last few frames.</summary>
public sealed class RotationDependentSound : Component
{
    // Below this the two rotations differ by float noise, not by a turn.
    private const float SameRotation = 0.999999f;

    [Required]
    internal Transform target = null!;
    internal float angleDeltaForMaxSound = 10;
    [Required]
    internal SoundSource rotateSoundSource = null!;

    private readonly FloatRollingBuffer deltaBuffer = new(10);
    private Quaternion lastRotation;

    protected override void OnActivated()
    {
        // Turns from before the object went away would otherwise sound for a moment when it comes back.
        deltaBuffer.Clear();
        rotateSoundSource.Volume = 0;
        rotateSoundSource.Play();
        lastRotation = target.LocalRotation;
    }

    protected override void OnDeactivated() => rotateSoundSource.Stop();

    protected override void OnFrame()
    {
        var rotation = target.LocalRotation;
        deltaBuffer.Add(Math.Clamp(DegreesBetween(lastRotation, rotation), 0, angleDeltaForMaxSound));
        rotateSoundSource.Volume = Math.Clamp(deltaBuffer.GetAverage(), 0, angleDeltaForMaxSound) / angleDeltaForMaxSound;
        lastRotation = rotation;
    }

    private static float DegreesBetween(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1);
        return dot > SameRotation ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }
}
