using System.Diagnostics;

namespace Quorvant.Engine.Sdl.Probe;

/// <summary>Counts the clicks on a button in squares, switches full screen on the space bar, quits on the back key, and tells on quitting how long the frames took.</summary>
public sealed class ClickCounter : Component
{
    public const string Title = "Window Probe";

    public static readonly Color Backdrop = new(0, 0, 0.5f);
    public static readonly Color ButtonFace = new(1, 0, 0);
    public static readonly Color Square = new(0, 1, 0);

    /// <summary>The button's rectangle, in fractions of the screen from its bottom left.</summary>
    public static readonly Rect ButtonArea = new(0.1f, 0.1f, 0.3f, 0.4f);

    /// <summary>The height of the row of squares, in fractions of the screen from its bottom.</summary>
    public const float RowMiddle = 0.85f;

    private const float Pitch = 0.03f;
    private const float Side = 0.02f;

    private readonly List<double> frameSeconds = [];
    private SceneObject tally = null!;
    private string? markerPath;
    private int clicks;

    public static void Build(Scene scene, string? markerPath)
    {
        scene.Add("Router").Add(new PointerRouter());

        var screen = scene.Add("Screen", new AnchoredRect());
        screen.Add(new Canvas());
        screen.Add(new CanvasRaycaster());
        screen.AddArea("Backdrop").Add(new Image { Color = Backdrop, CatchesPointer = false });

        var face = screen.AddArea("Button", new AnchoredRect { AnchorMin = ButtonArea.Min, AnchorMax = ButtonArea.Max });
        face.Add(new Image { Color = ButtonFace });
        var button = face.Add(new Button { Tints = ControlTints.None });

        var counter = screen.Add(new ClickCounter { tally = screen.AddArea("Tally"), markerPath = markerPath });
        button.Clicked += counter.Count;
    }

    protected override void OnFrame()
    {
        if (Input.Keyboard[Key.Escape].Pressed) World.Current.Quit();
        if (Input.Keyboard[Key.Space].Pressed) Screen.FullScreen = !Screen.FullScreen;

        frameSeconds.Add(Time.UnscaledDelta);
        if (frameSeconds.Count == 2)
            Console.WriteLine($"first frame shown after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms");
    }

    protected override void OnRemoved()
    {
        // The first frames wait for the window to open, but a window closed at once still reports the ones it had.
        var settled = frameSeconds.Skip(Math.Min(10, frameSeconds.Count - 1)).ToArray();
        if (settled.Length > 0)
            Console.WriteLine($"{settled.Length} frames, {settled.Average() * 1000:F2} ms on average, {settled.Max() * 1000:F2} ms at most");
        if (markerPath is not null) File.AppendAllText(markerPath, "removed\n");
    }

    private void Count()
    {
        var left = 0.02f + clicks++ * Pitch;
        var square = tally.AddArea($"Square{clicks}", new AnchoredRect
        {
            AnchorMin = new Vector2(left, RowMiddle - Side),
            AnchorMax = new Vector2(left + Side, RowMiddle + Side),
        });
        square.Add(new Image { Color = Square, CatchesPointer = false });
    }
}
