using System.Globalization;
using System.Text;

namespace Quorvant.Qorn;

/// <summary>
/// Keeps feedback reports in the data folder, for a game that has no board to send them to: the report as a text
/// file, and each attachment beside it under the report's name.
/// </summary>
public sealed class FolderFeedbackSubmission : IFeedbackSubmission
{
    public string Submit(FeedbackReport report)
    {
        var name = $"Feedback-{Device.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var text = new StringBuilder();
        foreach (var section in report.Sections)
        {
            text.Append("# ").Append(section.Title).Append('\n');
            foreach (var line in section.Lines) text.Append(line).Append('\n');
            text.Append('\n');
        }

        foreach (var (attachment, contents) in report.Attachments)
        {
            var file = $"{name}-{attachment}";
            UserData.Replace(file, contents);
            text.Append("Attached: ").Append(file).Append('\n');
        }

        UserData.Replace($"{name}.txt", Encoding.UTF8.GetBytes(text.ToString()));
        return Path.Combine(UserData.Location, $"{name}.txt");
    }
}
