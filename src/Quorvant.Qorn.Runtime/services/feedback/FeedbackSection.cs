namespace Quorvant.Qorn;

/// <summary>A titled part of a feedback report; sections are written in their sort order.</summary>
public sealed class FeedbackSection(string title, int sortOrder)
{
    public string Title { get; } = title;

    public int SortOrder { get; } = sortOrder;

    public List<string> Lines { get; } = [];
}
