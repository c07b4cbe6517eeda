namespace Quorvant.Qorn;

/// <summary>
/// The carriage clock as seen from the seat: its hands show where the player last let them go in the close-up,
/// whenever the view opens.
/// </summary>
public sealed class InvitationClockFace : Component
{
    internal Transform hourHand = null!;
    internal Transform minuteHand = null!;
    internal int hourAreas = 12;
    internal int minuteAreas = 12;

    protected override void OnActivated()
    {
        var record = SaveFile.Current.GetInteractionElementSaveData<InvitationSaveData>();
        Point(hourHand, record.hourHandPosition, hourAreas);
        Point(minuteHand, record.minuteHandPosition, minuteAreas);
    }

    // The areas run clockwise from the top, as the close-up's dials count them.
    private static void Point(Transform hand, int area, int areas) =>
        hand.LocalRotation = Rotations.About(Vector3.UnitZ, -360f * area / areas);
}
