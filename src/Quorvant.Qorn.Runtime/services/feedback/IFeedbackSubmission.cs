namespace Quorvant.Qorn;

/// <summary>Where a finished feedback report goes.</summary>
public interface IFeedbackSubmission
{
    /// <summary>Sends or stores the report; returns where it went, for the form to tell the player.</summary>
    /// <exception cref="IOException">The report could not be stored.</exception>
    string Submit(FeedbackReport report);
}
