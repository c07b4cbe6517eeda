namespace Quorvant.Qorn;

/// <summary>The bell on the reception desk: it answers a tap with a remark, and tells of every ring, remark or not.</summary>
public sealed class ReceptionBellFeedback : EnvironmentFeedbackTrigger
{
    public static event Action? BellTriggered;

    public override void Execute()
    {
        base.Execute();
        BellTriggered?.Invoke();
    }
}
