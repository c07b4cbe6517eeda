namespace Quorvant.Engine;

/// <summary>
/// Steps of a component that are spread over frames. Another routine may yield it to wait for its end. However it ends,
/// its <c>finally</c> blocks run.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait waitingFor = NextFrame;
    private int waitingSince;
    private bool stepping;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool outlivesDeactivation)
    {
        Owner = owner;
        OutlivesDeactivation = outlivesDeactivation;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    internal Component Owner { get; }

    internal bool OutlivesDeactivation { get; }

    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself runs on to its next wait, and is unwound there.
        if (stepping) return;
        while (stack.TryPop(out var steps)) Guard.Run(steps.Dispose);
    }

    internal void Begin() => Step(unconditionally: true);

    internal void Resume(RoutinePhase phase)
    {
        if (!IsRunning || waitingFor.Phase != phase) return;
        if (phase == RoutinePhase.Frame && waitingSince == Time.Frame) return;
        Step(unconditionally: false);
    }

    private void Step(bool unconditionally)
    {
        stepping = true;
        try
        {
            if (unconditionally || !waitingFor.KeepWaiting) RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            IsRunning = false;
        }

        stepping = false;
        if (!IsRunning) Stop();
    }

    private void RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current is Nested nested)
            {
                stack.Push(nested.Steps.GetEnumerator());
            }
            else
            {
                (waitingFor, waitingSince) = (steps.Current, Time.Frame);
                return;
            }
        }

        IsRunning = false;
    }
}
