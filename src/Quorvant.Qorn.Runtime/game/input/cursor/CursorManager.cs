namespace Quorvant.Qorn;

/// <summary>Sets the mouse cursor's picture on the desktop: the tools show their own while in use and then restore the default.</summary>
public sealed class CursorManager : Component
{
    private static CursorManager? instance;

    [Required]
    internal CursorSkin defaultCursor = null!;

    public static void SetCursor(CursorSkin skin) => Input.Devices.Cursor = skin.ToPicture();

    /// <summary>Needs a cursor manager to have been created.</summary>
    public static void ResetToDefault() => SetCursor(instance!.defaultCursor);

    protected override void OnCreated()
    {
        instance = this;
        SetCursor(defaultCursor);
    }
}
