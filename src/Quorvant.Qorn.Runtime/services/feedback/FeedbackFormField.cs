namespace Quorvant.Qorn;

/// <summary>A part of the feedback form that adds to each report in its own section.</summary>
public abstract class FeedbackFormField : Component
{
    internal FeedbackForm form = null!;
    internal string sectionTitle = "Game";
    internal int sortOrder;

    public virtual void FormOpened() { }

    public abstract void FormSubmitted(FeedbackReport report);

    public virtual void FormClosed() { }
}
