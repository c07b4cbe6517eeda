namespace Quorvant.Qorn;

/// <summary>One recorded event, waiting in the queue to be sent.</summary>
public sealed record AnalyticsEvent(string Name, DateTime Time, IReadOnlyList<KeyValuePair<string, object>> Parameters);
