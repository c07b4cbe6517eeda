/*
 * Checks that CursorManager gives the host the default cursor at the start, a tool's cursor on
 * request and the default again on reset, telling the two skins apart by their width.
 */
namespace Quorvant.Qorn.Tests;

public sealed class CursorTests
{
    [Fact]
    public void The_default_cursor_is_shown_from_the_start_and_comes_back_after_a_tool_cursor()
    {
        var arrow = new CursorSkin(Texture.Painted(4, 4, _ => Color.White), new Vector2(1, 0));
        var brush = new CursorSkin(Texture.Painted(8, 8, _ => Color.Black), new Vector2(4, 7));
        using var game = Stage.Start(scene => scene.Add("Cursor").Add(new CursorManager { defaultCursor = arrow }));
        Assert.Equal((4, new Vector2(1, 0)), (game.Host.Input.Cursor!.Width, game.Host.Input.Cursor.Hotspot));

        CursorManager.SetCursor(brush);
        // 64 pixels at four bytes each make 256 bytes.
        Assert.Equal((8, 64 * 4), (game.Host.Input.Cursor!.Width, game.Host.Input.Cursor.Pixels.Length));
        CursorManager.ResetToDefault();

        Assert.Equal(4, game.Host.Input.Cursor!.Width);
    }
}
