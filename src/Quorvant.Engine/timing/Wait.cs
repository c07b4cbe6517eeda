namespace Quorvant.Engine;

/// <summary>What a routine yields. The routine goes on in the first later frame in which the wait is over.</summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new PhaseWait(RoutinePhase.Frame);

    /// <summary>Ends once the current frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new PhaseWait(RoutinePhase.EndOfFrame);

    public static Wait NextPhysicsStep { get; } = new PhaseWait(RoutinePhase.PhysicsStep);

    public abstract bool KeepWaiting { get; }

    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>Waits for game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Elapsed + seconds;
        return While(() => Time.Elapsed < end);
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        var end = Time.UnscaledElapsed + seconds;
        return While(() => Time.UnscaledElapsed < end);
    }

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, waitsOn: false);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, waitsOn: true);

    /// <summary>Runs other steps as part of the routine. Neither entering nor leaving them costs a frame.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new Nested(steps);

    internal sealed class Nested(IEnumerable<Wait> steps) : Wait
    {
        public IEnumerable<Wait> Steps => steps;

        public override bool KeepWaiting => false;
    }

    private sealed class PhaseWait(RoutinePhase phase) : Wait
    {
        public override bool KeepWaiting => false;

        internal override RoutinePhase Phase => phase;
    }

    private sealed class ConditionWait(Func<bool> condition, bool waitsOn) : Wait
    {
        public override bool KeepWaiting => condition() == waitsOn;
    }
}
