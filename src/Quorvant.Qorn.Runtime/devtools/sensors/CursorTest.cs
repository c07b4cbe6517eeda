using System.Globalization;

namespace Quorvant.Qorn;

/// <summary>Switches the cursor to the skin whose index is typed; an empty entry brings back the default.</summary>
public sealed class CursorTest : Component
{
    internal CursorSkin?[] cursors = [];

    protected override void OnFrame()
    {
        if (Input.Keyboard.Stroke is null && Input.Keyboard.TypedText.Length == 0) return;
        if (!int.TryParse(Input.Keyboard.TypedText, NumberStyles.None, CultureInfo.InvariantCulture, out var index) || index >= cursors.Length) return;
        if (cursors[index] is { } skin) CursorManager.SetCursor(skin);
        else CursorManager.ResetToDefault();
    }
}
