namespace Quorvant.Engine;

/// <summary>The game's time, which moves only between frames.</summary>
public sealed class Clock
{
    /// <summary>The seconds that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    // After a stall the game carries on from where it was instead of jumping ahead.
    private const float LongestFrame = 1f / 3;

    private double physicsTime;

    /// <summary>How fast game time runs against real time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The number of the current frame, from 1.</summary>
    public int Frame { get; private set; }

    /// <summary>Game seconds since the last frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public float Now => (float)Elapsed;

    public float UnscaledNow => (float)UnscaledElapsed;

    internal double Elapsed { get; private set; }

    internal double UnscaledElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledElapsed += seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        Elapsed += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > Elapsed) return false;
        physicsTime += PhysicsStep;
        return true;
    }
}
