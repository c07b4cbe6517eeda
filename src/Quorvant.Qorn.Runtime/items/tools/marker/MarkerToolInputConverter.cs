/*
 * Remembers one pointer ID between polls and passes that pointer's position to the painter,
 * ignoring other pointers until the remembered one is no longer valid.
 */
namespace Quorvant.Qorn;

/// <summary>Feeds a painter one finger: the first valid pointer of the workbench, until it ends.</summary>
public sealed class MarkerToolInputConverter(PointerInputHandler inputHandler)
{
    private int validPointerID = PointerInputHandler.InvalidID;

    public bool PointerPresent => validPointerID != PointerInputHandler.InvalidID;

    public void Poll(ScreenPainter painter)
    {
        // Checked before the search below, so one poll can drop an ended pointer and take up the
        // next.
        if (PointerPresent && !inputHandler.PointerValid(validPointerID)) validPointerID = PointerInputHandler.InvalidID;
        if (!PointerPresent)
        {
            if (!inputHandler.PointerAvailable) return;
            validPointerID = inputHandler.GetValidPointerID();
        }

        var released = inputHandler.GetPointerUp(validPointerID, out _);
        painter.AddFinger(validPointerID, inputHandler.GetPointerPosition(validPointerID).XY, 1, released);
    }
}
