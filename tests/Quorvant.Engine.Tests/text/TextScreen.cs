namespace Quorvant.Engine.Tests;

/// <summary>A headless world with a recorded screen, an overlay canvas that the pointer reaches, and the game's text face.</summary>
public sealed class TextScreen : IDisposable
{
    private readonly TestWorld world;

    public TextScreen(Vector2? screenSize = null, Vector2? referenceResolution = null)
    {
        var host = new HeadlessHost { Renderer = Renderer };
        host.Display.Size = screenSize ?? new Vector2(1920, 1080);
        world = new TestWorld(host);
        world.Add(new PointerRouter());
        Font = FontFamily.Open(Catalog.CreateScope(), "fonts/Text.otf", "fonts/TextItalic.otf");
        Canvas = world.Scene.Add("Canvas", new AnchoredRect());
        Canvas.Add(new Canvas());
        Canvas.Add(new CanvasRaycaster());
        if (referenceResolution is { } reference) Canvas.Add(new CanvasScaler { ReferenceResolution = reference });
        world.Step();
    }

    public RecordingRenderer Renderer { get; } = new();

    public FontFamily Font { get; }

    public SceneObject Canvas { get; }

    public HeadlessHost Host => world.Host;

    public ScriptedInputDevices Devices => world.Host.Input;

    /// <summary>A label of the text face in a rectangle of the canvas, centred unless placed.</summary>
    public Label AddLabel(string text, Vector2 size, Vector2 position = default, float fontSize = 32, SceneObject? parent = null)
    {
        var label = (parent ?? Canvas).AddArea("Label", AnchoredRect.Centered(size, position)).Add(new Label { Font = Font, Size = fontSize, Text = text });
        return label;
    }

    public void Step(int frames = 1) => world.Step(frames);

    /// <summary>Clicks the middle of an object's rectangle, as it is shown.</summary>
    public void Click(SceneObject target)
    {
        Devices.Click(target.Area.WorldRect.Center);
        world.Step(3);
    }

    public void Dispose() => world.Dispose();
}
