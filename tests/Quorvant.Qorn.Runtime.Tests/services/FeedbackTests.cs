/*
 * Submits a feedback report through the folder submission and reads back the text and the attached
 * save file. Names with umlauts and other non-ASCII letters show that both files are written as
 * UTF-8.
 */
using System.Text;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void Without_a_board_the_report_and_its_save_file_land_in_the_data_folder_as_utf8()
    {
        FeedbackFormQornCollector collector = null!;
        using var game = TestGame.With(scene => collector = scene.Add("Form").Add(new FeedbackFormQornCollector { sectionTitle = "Qorn", sortOrder = 1 }));
        SaveFile.Current = new SaveFile { Name = "Test", CurrentRoomScene = "Room_Gärtnerhaus_Ørsted" };
        var report = new FeedbackReport();
        report.AddSection("Message", 0);
        report.AppendLine("Message", "Die Tür klemmt");

        // Submitting twice adds a second "Scene: Test" line under the one "# Qorn" heading, not a
        // second section.
        collector.FormSubmitted(report);
        collector.FormSubmitted(report);
        var where = new FolderFeedbackSubmission().Submit(report);

        var files = game.World.DataFolder;
        var name = Path.GetFileName(where);
        Assert.StartsWith(files.Location, where, StringComparison.Ordinal);
        var text = Encoding.UTF8.GetString(files.Read(name));
        Assert.Equal(["# Message", "Die Tür klemmt", "", "# Qorn", "Scene: Test", "Scene: Test"], text.Split('\n')[..6]);
        // The attachment shares the report's name without its extension, followed by
        // "-SaveFile.txt".
        var attachment = Encoding.UTF8.GetString(files.Read(Path.ChangeExtension(name, null) + "-SaveFile.txt"));
        Assert.Contains("\"Room_Gärtnerhaus_Ørsted\"", attachment, StringComparison.Ordinal);
        // A line break followed by two spaces shows that the save is written indented.
        Assert.Contains("\n  ", attachment, StringComparison.Ordinal);
    }
}
