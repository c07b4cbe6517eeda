namespace Quorvant.Qorn;

/// <summary>
/// Starts the analytics service and checks its consents. The collecting server's address is content and empty as
/// shipped, so a shipped game sends nothing.
/// </summary>
public sealed class AnalyticsManager : SceneSingleton<AnalyticsManager>
{
    public const string LogPrefix = "[Analytics] ";

    internal string address = "";
    internal string privacyUrl = "";
    internal string[] requiredConsents = [];

    /// <summary>The one service instance of the game; the session manager and the settings reach it here.</summary>
    public IAnalyticsService? Service { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Service = new HttpAnalyticsService(address, privacyUrl, requiredConsents, AnalyticsOptOutToggle.IsOptedOut);
    }

    protected override void OnActivated() => StartRoutine(StartService());

    protected override void OnFrame()
    {
        if (Service is null) return;

        // The service fails on its worker; the log belongs to this thread.
        foreach (var problem in Service.TakeProblems()) Log.Warning(LogPrefix + problem, this);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Service?.Dispose();
        Service = null;
    }

    private IEnumerable<Wait> StartService()
    {
        var service = Service!;
        var initializing = service.InitializeAsync();
        yield return Wait.Until(() => initializing.IsCompleted);
        if (Failed(initializing)) yield break;

        var checking = service.CheckForRequiredConsentsAsync();
        yield return Wait.Until(() => checking.IsCompleted);
        if (Failed(checking)) yield break;

        if (checking.Result.Count > 0)
            Log.Warning($"{LogPrefix}Consent identifiers available that need to be handled: \n{string.Join("/n", checking.Result)}", this);
    }

    private bool Failed(Task task)
    {
        if (!task.IsFaulted && !task.IsCanceled) return false;

        Log.Error($"{LogPrefix}Initializing the analytics service failed: {task.Exception?.GetBaseException().Message ?? "it was cancelled."}", this);
        return true;
    }
}
