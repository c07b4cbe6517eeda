using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The small form in which a tester writes what went wrong. Its fields add the game's state, and the report goes to the
/// submission: the data folder unless a board is configured. The form then says where the report went.
/// </summary>
public sealed class FeedbackForm : Panel
{
    public const string MessageSection = "Message";

    internal InputField messageInput = null!;
    internal Label statusText = null!;

    private FeedbackFormField[] fields = [];

    /// <summary>Where reports go; the data folder unless content sets another.</summary>
    internal IFeedbackSubmission Submission { get; set; } = new FolderFeedbackSubmission();

    public override bool AllowBackButton => true;

    /// <summary>Opens the loaded form, if there is one: for the touch gesture and the settings' button.</summary>
    public static void ShowLoaded() => Scenes.Find<FeedbackForm>()?.Show();

    public void Show()
    {
        fields = Owner.GetAllBelow<FeedbackFormField>(includeInactive: true);
        statusText.Text = "";
        foreach (var field in fields) field.FormOpened();
        Open();
    }

    /// <summary>Bound to the form's send button.</summary>
    public void Submit()
    {
        var report = new FeedbackReport();
        report.AddSection(MessageSection, int.MinValue);
        report.AppendLine(MessageSection, messageInput.Text);
        foreach (var field in fields) field.FormSubmitted(report);
        try
        {
            var where = Submission.Submit(report);
            Log.Info($"[Feedback] The report was saved to {where}", this);
            statusText.Text = where;
            messageInput.Text = "";
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"[Feedback] The report could not be saved: {exception.Message}", this);
            statusText.Text = exception.Message;
        }
    }

    public override void Close(bool playAnimation)
    {
        base.Close(playAnimation);
        foreach (var field in fields) field.FormClosed();
    }
}
