using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// What a hideout does while the poltergeist is in it, seen and heard without the stone: its parts jolt back and forth
/// through their pictures, its hands race round, and its sound comes again and again. With him gone it stands at rest.
/// </summary>
public sealed class PoltergeistRestlessness : Component
{
    [Required]
    internal PoltergeistHideout hideout = null!;

    /// <summary>Parts drawn in pictures, each resting on its middle picture and jolting between its ends.</summary>
    internal SpriteFrames[] jolting = [];

    /// <summary>Parts that spin about their pivots while he is there, with their degrees a second.</summary>
    internal (Transform Part, float Speed)[] spinning = [];

    /// <summary>Parts that shake where they stand, a few pixels' worth each way.</summary>
    internal Transform[] shaken = [];

    /// <summary>Parts that go on swinging slowly through their pictures while he is away, as a pendulum does.</summary>
    internal SpriteFrames[] swingingAtRest = [];

    /// <summary>When the hideout is restless; while the poltergeist is there, unless the scene says otherwise.</summary>
    internal Func<bool>? restlessWhile;

    internal float shakeDistance = 0.012f;
    internal float secondsPerSwing = 0.45f;
    internal SoundEffect? sound;
    internal float secondsBetweenSounds = 2.5f;
    internal float secondsPerJolt = 0.14f;

    private Vector3[] rest = [];
    private float untilSwing;
    private int swingStep;
    private float untilJolt;
    private float untilSound;
    private bool wasRestless;

    public bool Restless => restlessWhile?.Invoke() ?? hideout.IsGhostPresent;

    protected override void OnActivated()
    {
        rest = [.. shaken.Select(part => part.LocalPosition)];
        wasRestless = false;
        Rest();
    }

    protected override void OnDeactivated() => Rest();

    protected override void OnFrame()
    {
        if (!Restless)
        {
            if (wasRestless) Rest();
            wasRestless = false;
            SwingAtRest();
            return;
        }

        wasRestless = true;
        for (var i = 0; i < shaken.Length; i++)
        {
            var jolt = new Vector2(Random.Shared.NextSingle() - 0.5f, Random.Shared.NextSingle() - 0.5f) * (2 * shakeDistance);
            shaken[i].LocalPosition = rest[i] + jolt.WithZ(0);
        }

        foreach (var (part, speed) in spinning) part.TurnLocal(Vector3.UnitZ, -speed * Time.Delta);
        if ((untilJolt -= Time.Delta) <= 0)
        {
            untilJolt = secondsPerJolt * (0.7f + (0.6f * Random.Shared.NextSingle()));
            foreach (var part in jolting) part.Show(part.Current == 0 ? part.Last : part.Current == part.Last ? 0 : Random.Shared.Next(2) * part.Last);
        }

        if ((untilSound -= Time.Delta) > 0) return;
        untilSound = secondsBetweenSounds * (0.8f + (0.4f * Random.Shared.NextSingle()));
        sound?.RequestPlay(Transform);
    }

    // Through the pictures and back, one step at a time: the middle, one end, the middle, the other end.
    private void SwingAtRest()
    {
        if (swingingAtRest.Length == 0 || (untilSwing -= Time.Delta) > 0) return;
        untilSwing = secondsPerSwing;
        swingStep = (swingStep + 1) % 4;
        foreach (var part in swingingAtRest) part.Show(swingStep switch { 1 => 0, 3 => part.Last, _ => part.Last / 2 });
    }

    private void Rest()
    {
        foreach (var part in jolting) part.Show(part.Last / 2);
        for (var i = 0; i < Math.Min(rest.Length, shaken.Length); i++) shaken[i].LocalPosition = rest[i];
        (untilJolt, untilSound) = (0, 0);
    }
}
