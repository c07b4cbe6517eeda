namespace Quorvant.Qorn;

/// <summary>The base of every puzzle mechanism. Its solve is announced first, so that a puzzle can hold it back.</summary>
public abstract class InteractionElement : Component
{
    /// <summary>Raised by every solve, before the record turns solved.</summary>
    public static event Action<InteractionElementSolvedArgs>? AnnounceSolved;

    /// <summary>Raised once a record has been marked solved.</summary>
    public static event Action<InteractionElementSaveData>? ElementSolved;

    /// <summary>Put before the element's log lines: a bracketed name and a blank.</summary>
    protected virtual string logPrefix => "";

    public virtual void Solve() => Log.Info($"{logPrefix}Solved!", this);

    protected static void Announce(InteractionElementSolvedArgs args) => AnnounceSolved?.Invoke(args);

    protected static void ReportSolved(InteractionElementSaveData record) => ElementSolved?.Invoke(record);
}
