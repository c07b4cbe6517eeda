namespace Quorvant.Qorn;

/// <summary>The carriage clock's hands, as the areas they were last let go on.</summary>
public sealed class InvitationSaveData : InteractionElementSaveData
{
    public int hourHandPosition = 3;
    public int minuteHandPosition;
}
