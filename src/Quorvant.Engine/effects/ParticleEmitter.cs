namespace Quorvant.Engine;

/// <summary>
/// Emits, moves and ages particles. It moves itself each frame unless another component has taken that over with
/// <see cref="Simulate"/>; a <see cref="ParticleRenderer"/> on the object draws it. Playing and stopping reach the emitters
/// below it too.
/// </summary>
public sealed class ParticleEmitter : Component, IAnimated
{
    private const float Gravitation = 9.81f;

    // Long advances are taken in short steps, so that an emitter moved on by hand looks as one that ran. A power of two
    // adds up without rounding, so that a second in frames and a second at once emit the same.
    private const float LongestStep = 1f / 32;

    private Particle[] particles = [];
    private int count;
    private RandomSource? chance;
    private float cycleTime;
    private float owed;

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 5;

    public bool Loops { get; set; } = true;

    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Whether a looping emitter starts as though it had already run for a cycle.</summary>
    public bool Prewarm { get; set; }

    /// <summary>False while another component moves the emitter on by hand.</summary>
    public bool AdvancesItself { get; set; } = true;

    /// <summary>Particles beyond this many are not emitted.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    public List<ParticleBurst> Bursts { get; init; } = [];

    /// <summary>Seconds.</summary>
    public ValueRange Lifetime { get; set; } = 5;

    /// <summary>Units a second.</summary>
    public ValueRange StartSpeed { get; set; } = 5;

    public ValueRange StartSize { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public ValueRange StartRotation { get; set; }

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>How strongly the world pulls particles down: 1 for a falling stone, negative to rise.</summary>
    public float Gravity { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Of the disc that a circle or a cone emits from.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>In degrees from the z axis.</summary>
    public float ConeAngle { get; set; } = 25;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Multiplies the start colour, over the fraction of its life that a particle has lived.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size, over the fraction of its life that a particle has lived.</summary>
    public Curve? SizeOverLifetime { get; set; }

    public SimulationSpace Space { get; set; }

    /// <summary>The frames that the particles show over their lives; the whole texture without one.</summary>
    public ParticleSheet? Sheet { get; set; }

    /// <summary>The living particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int ParticleCount => count;

    public bool IsEmitting { get; private set; }

    /// <summary>From a play until emission has stopped and the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>Starts emitting, here and below, unless that is going on already.</summary>
    public void Play()
    {
        foreach (var emitter in Family()) emitter.Start();
    }

    /// <summary>Stops emitting, here and below. The particles live out their lives unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Family())
        {
            emitter.IsEmitting = false;
            if (clear) emitter.count = 0;
        }
    }

    /// <summary>Takes away every particle, here and below.</summary>
    public void Clear()
    {
        foreach (var emitter in Family()) emitter.count = 0;
    }

    /// <summary>Moves this emitter on by a time, whether or not it advances itself.</summary>
    public void Simulate(float seconds)
    {
        while (seconds > 0)
        {
            var step = Math.Min(seconds, LongestStep);
            seconds -= step;

            // A particle's size and colour follow from its age alone, and are seen only once the whole advance is made.
            Step(step, dresses: seconds <= 0);
        }
    }

    /// <summary>Where a particle is in the world.</summary>
    public Vector3 WorldPositionOf(in Particle particle) =>
        Space == SimulationSpace.Local ? Transform.ToWorldPoint(particle.Position) : particle.Position;

    void IAnimated.Advance(float seconds)
    {
        if (AdvancesItself) Simulate(seconds);
    }

    protected override void OnActivated()
    {
        World.Current.Animations.AddParticles(this);
        if (PlaysOnActivation) Start();
    }

    protected override void OnDeactivated() => World.Current.Animations.RemoveParticles(this);

    private ParticleEmitter[] Family() => Owner is null ? [this] : Owner.GetAllBelow<ParticleEmitter>();

    private void Start()
    {
        if (IsEmitting) return;
        (IsEmitting, cycleTime, owed) = (true, 0, 0);
        if (Prewarm && Loops) Simulate(Duration);
    }

    private void Step(float seconds, bool dresses)
    {
        // Emitted first, a particle has the whole step's age at its end, as one from a burst at the step's start should.
        if (IsEmitting) Emit(seconds);
        Age(seconds, dresses);
    }

    private void Age(float seconds, bool dresses)
    {
        var pull = Gravity * Gravitation * -Vector3.UnitY;
        if (Space == SimulationSpace.Local) pull = Transform.ToLocalDirection(pull);

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime) continue;

            particle.Velocity += pull * seconds;
            particle.Position += particle.Velocity * seconds;
            if (dresses) Dress(ref particle);
            particles[kept++] = particle;
        }

        count = kept;
    }

    private void Emit(float seconds)
    {
        var (from, to) = (cycleTime, cycleTime + seconds);
        owed += Rate * seconds;
        var due = (int)owed;
        owed -= due;
        due += BurstsBetween(from, Math.Min(to, Duration));
        if (to >= Duration)
        {
            to -= Duration;
            if (Loops) due += BurstsBetween(0, to);
            else IsEmitting = false;
        }

        cycleTime = to;
        for (var i = 0; i < due; i++) Spawn();
    }

    private int BurstsBetween(float from, float to)
    {
        var due = 0;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to) due += burst.Count;
        }

        return due;
    }

    private void Spawn()
    {
        if (count >= MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(Math.Max(16, count * 2), MaxParticles));

        chance ??= new RandomSource(Chance.Range(0, int.MaxValue));
        var (position, direction) = Origin(chance);
        var velocity = direction * StartSpeed.Draw(chance);
        if (Space == SimulationSpace.World)
            (position, velocity) = (Transform.ToWorldPoint(position), Transform.ToWorldDirection(velocity));

        var particle = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = Lifetime.Draw(chance),
            StartSize = StartSize.Draw(chance),
            StartColor = StartColor.Draw(chance),
            Rotation = StartRotation.Draw(chance),
            SheetRow = Sheet is { ByRow: true, Rows: var rows } ? chance.Range(0, rows) : 0,
        };
        particles[count++] = particle;
    }

    private (Vector3 Position, Vector3 Direction) Origin(RandomSource chance)
    {
        switch (Shape)
        {
            case EmitterShape.Point:
                return (Vector3.Zero, chance.OnSphere());
            case EmitterShape.Circle:
                var spot = chance.InsideCircle() * Radius;
                var outwards = spot.Normalized == Vector2.Zero ? chance.InsideCircle().Normalized : spot.Normalized;
                return (spot.WithZ(0), outwards.WithZ(0));
            case EmitterShape.Box:
                var corner = new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f);
                return (corner * BoxSize, Vector3.UnitZ);
            default:
                var spread = chance.InsideCircle() * MathF.Tan(float.DegreesToRadians(Math.Clamp(ConeAngle, 0, 89)));
                return ((chance.InsideCircle() * Radius).WithZ(0), spread.WithZ(1).Normalized);
        }
    }

    private void Dress(ref Particle particle)
    {
        var age = particle.AgeFraction;
        particle.Size = particle.StartSize * (SizeOverLifetime?.Evaluate(age) ?? 1);
        particle.Color = ColorOverLifetime is { } tint ? particle.StartColor * tint.Evaluate(age) : particle.StartColor;
    }
}
