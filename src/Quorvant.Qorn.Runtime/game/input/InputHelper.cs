/*
 * Answers questions about the current touches and mouse straight from the input state, keeping
 * none of its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn;

/// <summary>The touches and the mouse under one kind of pointer ID: a finger's ID, or 0 for the mouse.</summary>
public static class InputHelper
{
    public const int MousePointerID = 0;

    public static bool TouchesPresent => !Input.Touches.IsEmpty;

    public static Vector3 MousePosition => Input.Mouse.Position.WithZ(0);

    public static bool IsMouseDown => Input.Mouse.Left.Pressed;

    /// <summary>
    /// Leaves out the frame of the press, so down and hold are never true together, as with a
    /// touch's stages.
    /// </summary>
    public static bool IsMouseHold => Input.Mouse.Left is { Held: true, Pressed: false };

    public static bool IsMouseUp => Input.Mouse.Left.Released;

    /// <summary>
    /// Outside mobile the number alone cannot tell a finger with ID 0 from the mouse, so callers
    /// try GetTouch first.
    /// </summary>
    public static bool IsMousePointer(int pointerID) => !PlatformAbstraction.IsMobile && pointerID == MousePointerID;

    public static bool GetTouch(int touchID, [NotNullWhen(true)] out Touch? touch)
    {
        touch = Input.TouchWithId(touchID);
        return touch is not null;
    }

    public static bool IsTouchDown(Touch touch) => touch.Stage == TouchStage.Began;

    public static bool IsTouchHold(Touch touch) => touch.Stage is TouchStage.Moved or TouchStage.Stationary;

    public static bool IsTouchUp(Touch touch) => touch.IsOver;
}
