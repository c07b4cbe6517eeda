namespace Quorvant.Engine.Sdl.Probe;

/// <summary>A window whose pointer is a picture of the game's own: red on its left half, blue on its right.</summary>
public sealed class CursorShow : Component
{
    public const int Side = 32;

    public static readonly Vector2 Hotspot = new(4, 6);

    public static void Build(Scene scene) => scene.Add("Cursor").Add(new CursorShow());

    protected override void OnFirstFrame()
    {
        var picture = Texture.Painted(Side, Side, at => at.X < 0.5f ? new Color(1, 0, 0) : new Color(0, 0, 1));
        Input.Devices.Cursor = CursorPicture.From(picture, Hotspot);
    }
}
