/*
 * Takes rating requests through a static entry point and runs them on the instance that was
 * created last. A request that passes the checks starts a routine that asks the store for a review
 * flow, waits for the answer, and only then launches the dialog, logging any failure. The client
 * is made once, on creation, so the host must set the factory before that.
 */
namespace Quorvant.Qorn;

/// <summary>
/// The one place that asks the store to offer its rating dialog, at most once in the manager's life. Only a mobile
/// device has such a store; elsewhere a request is ignored without a word.
/// </summary>
public sealed class InAppRatingManager : Component
{
    private static InAppRatingManager? instance;
    private static readonly string logPrefix = "[In App Rating Manager] ";

    private IStoreReview? storeReviewManager;
    private Routine? storeRequestRoutine;

    /// <summary>Makes the store's review client; the mobile host sets it.</summary>
    public static Func<IStoreReview>? CreateReviewClient { get; set; }

    public static void RequestRating()
    {
        // The static reference is not cleared on removal, so a removed manager is told apart by
        // IsAlive; the pattern also rejects null.
        if (instance is not { IsAlive: true } manager)
        {
            Log.Error(logPrefix + "No instance available, ignoring request.");
            return;
        }

        if (Device.Kind != DeviceKind.Mobile) return;

        Log.Info(logPrefix + "Requesting review on Android.", manager);
        // The field is never reset, so a request that has finished or failed blocks later ones
        // just as a running one does.
        if (manager.storeRequestRoutine is not null)
        {
            Log.Warning(logPrefix + "Ignoring request on android because one is already in executed.", manager);
            return;
        }

        manager.storeRequestRoutine = manager.StartRoutine(manager.RequestStoreReview());
    }

    public IEnumerable<Wait> RequestStoreReview()
    {
        if (storeReviewManager is null)
        {
            Log.Error(logPrefix + "This device has no review service.", this);
            yield break;
        }

        var request = storeReviewManager.RequestReviewFlowAsync();
        yield return Wait.Until(() => request.IsCompleted);
        Log.Info(logPrefix + "Request flow operation completed.", this);
        if (ErrorOf(request) is { } requestError)
        {
            Log.Error(logPrefix + "Error when requesting flow operation: " + requestError, this);
            yield break;
        }

        // Launching relies on what the request step received, so it must follow that step's
        // success.
        var launch = storeReviewManager.LaunchReviewFlowAsync();
        yield return Wait.Until(() => launch.IsCompleted);
        Log.Info(logPrefix + "Launch flow operation completed.", this);
        if (ErrorOf(launch) is { } launchError) Log.Error(logPrefix + "Error when requesting launch flow operation: " + launchError, this);
    }

    protected override void OnCreated()
    {
        // Off mobile, or with no factory set, the client stays null and RequestStoreReview ends
        // with an error.
        if (Device.Kind == DeviceKind.Mobile) storeReviewManager = CreateReviewClient?.Invoke();
        instance = this;
    }

    /// <summary>
    /// A step that ran to its end gives its own result, where null means success; a faulted one
    /// gives its base exception's message; a cancelled one carries no exception and gives
    /// "Cancelled".
    /// </summary>
    private static string? ErrorOf(Task<string?> step) => step.IsCompletedSuccessfully ? step.Result : step.Exception?.GetBaseException().Message ?? "Cancelled";
}
