/*
 * Holds the IDs in press order for PointerInputHandler, which records presses in its frame step
 * and prunes in its late step. The position is tested only at the press, so a pointer dragged out
 * of the area stays valid.
 */
namespace Quorvant.Qorn;

/// <summary>The pointers that began where they may, oldest first, kept from their press to the end of their release's frame.</summary>
public sealed class ValidPointerManager(Func<Vector3, bool> pointValid)
{
    private readonly List<int> validPointerIDs = new(10);

    public int PointerCount => validPointerIDs.Count;

    public bool PointerAvailable => PointerCount > 0;

    public bool IsPointerIDValid(int id) => validPointerIDs.Contains(id);

    /// <summary>
    /// Throws on an empty list, so check PointerAvailable first.
    /// </summary>
    public int GetPointerID() => validPointerIDs[0];

    public int GetPointerIDAt(int index) => validPointerIDs[index];

    public void ResetPointerIDTracking() => validPointerIDs.Clear();

    public void RecordNewPointerIDs()
    {
        foreach (var touch in Input.Touches)
        {
            if (InputHelper.IsTouchDown(touch) && pointValid(touch.Position.WithZ(0))) validPointerIDs.Add(touch.Id);
        }

        if (!PlatformAbstraction.IsMobile && !InputHelper.TouchesPresent && InputHelper.IsMouseDown && pointValid(InputHelper.MousePosition))
            validPointerIDs.Add(InputHelper.MousePointerID);
    }

    public void RemoveOldPointerIDs()
    {
        // Drops fingers that vanished without a release being seen. Elsewhere this would also drop
        // the mouse, whose ID has no touch behind it.
        if (PlatformAbstraction.IsMobile) validPointerIDs.RemoveAll(static id => !InputHelper.GetTouch(id, out _));

        foreach (var touch in Input.Touches)
        {
            if (InputHelper.IsTouchUp(touch)) validPointerIDs.Remove(touch.Id);
        }

        // Asks whether the button is held, not whether it was just released, so a release that
        // passed while touches were present is still caught later.
        if (!PlatformAbstraction.IsMobile && !InputHelper.TouchesPresent && !Input.Mouse.Left.Held)
            validPointerIDs.Remove(InputHelper.MousePointerID);
    }
}
