namespace Quorvant.Qorn;

/// <summary>A mobile store's in-app review service. Each step ends with null on success, or the name of its error code.</summary>
public interface IStoreReview
{
    Task<string?> RequestReviewFlowAsync();

    /// <summary>Shows the store's rating dialog, if the store wishes, with what the request received.</summary>
    Task<string?> LaunchReviewFlowAsync();
}
