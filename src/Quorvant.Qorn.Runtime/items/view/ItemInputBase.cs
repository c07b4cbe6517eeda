namespace Quorvant.Qorn;

/// <summary>The base of the item view's input: it reads the pointers of the workbench's input area.</summary>
public abstract class ItemInputBase : Component
{
    public const int InvalidID = -1;
    public const string WorkbenchInputTag = "WorkbenchInput";

    /// <summary>The pointer input of the object tagged as the workbench's input; searched for until it is found.</summary>
    public static PointerInputHandler? input
    {
        get
        {
            if (!field.IsAlive) field = Scenes.Objects(includeInactive: true).FirstOrDefault(static each => each.Tag == WorkbenchInputTag)?.Get<PointerInputHandler>();
            return field.IsAlive ? field : null;
        }
    }

    protected static int ValidPointerCount => input?.ValidPointerCount ?? 0;

    /// <summary>Whether the wheel belongs to the item view: not while the pointer is over a ring that turns by it.</summary>
    protected static bool WheelIsFree => !RotatableInput.AnyTakesWheel;
}
