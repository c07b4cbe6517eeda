using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvant.Qorn;

/// <summary>Adds where the player is, and the whole save file, to every feedback report.</summary>
public sealed class FeedbackFormQornCollector : FeedbackFormField
{
    public const string SaveFileAttachment = "SaveFile.txt";

    public override void FormSubmitted(FeedbackReport report)
    {
        if (!report.HasSection(sectionTitle)) report.AddSection(sectionTitle, sortOrder);
        AppendSceneName(report);
        AppendCloseUp(report);
        AttachSaveFile(report);
    }

    private void AppendSceneName(FeedbackReport report) => report.AppendLine(sectionTitle, "Scene: " + (Scenes.Active?.Name ?? ""));

    private void AppendCloseUp(FeedbackReport report)
    {
        if (Scenes.Find<CloseUpTransition>() is not { } transition) return;

        report.AppendLine(sectionTitle, "CloseUp: " + (transition.CurrentSource is { IsAlive: true } source ? source.Name : "None"));
    }

    private static void AttachSaveFile(FeedbackReport report)
    {
        // UTF-8, so that a profile or item name outside ASCII survives.
        if (SaveFile.current is { } save) report.Attach(SaveFileAttachment, Readable(FieldJson.Write(save)));
    }

    /// <summary>The JSON indented, with letters outside ASCII written as themselves rather than as escapes.</summary>
    private static byte[] Readable(string json)
    {
        using var document = JsonDocument.Parse(json);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            document.WriteTo(writer);
        return buffer.ToArray();
    }
}
