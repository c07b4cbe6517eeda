/*
 * Collects titled sections and named byte attachments in memory for a submission to read; a
 * section must be added before lines can be appended under its title.
 */
namespace Quorvant.Qorn;

/// <summary>What a tester sends: text sections and attached files.</summary>
public sealed class FeedbackReport
{
    private readonly List<FeedbackSection> sections = [];
    private readonly List<KeyValuePair<string, byte[]>> attachments = [];

    /// <summary>
    /// Sorted anew on each enumeration; the sort is stable, so sections of equal order stay in the
    /// order they were added.
    /// </summary>
    public IEnumerable<FeedbackSection> Sections => sections.OrderBy(static section => section.SortOrder);

    public IReadOnlyList<KeyValuePair<string, byte[]>> Attachments => attachments;

    public bool HasSection(string title) => sections.Exists(section => section.Title == title);

    /// <summary>
    /// Duplicate titles are accepted, but AppendLine only ever fills the first match.
    /// </summary>
    public void AddSection(string title, int sortOrder) => sections.Add(new FeedbackSection(title, sortOrder));

    /// <exception cref="InvalidOperationException">There is no section of that title.</exception>
    public void AppendLine(string title, string line) =>
        (sections.Find(section => section.Title == title) ?? throw new InvalidOperationException($"The report has no section '{title}'.")).Lines.Add(line);

    public void Attach(string name, byte[] contents) => attachments.Add(new(name, contents));
}
