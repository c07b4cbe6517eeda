namespace Quorvant.Engine;

/// <summary>A finger on the screen. Its ID is the lowest from 0 that was free when it came down.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchStage Stage)
{
    public bool IsOver => Stage is TouchStage.Ended or TouchStage.Cancelled;

    public ButtonState AsButton => new(Held: !IsOver, Pressed: Stage == TouchStage.Began, Released: IsOver);
}
