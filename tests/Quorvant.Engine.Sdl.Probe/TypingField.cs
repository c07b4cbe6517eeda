namespace Quorvant.Engine.Sdl.Probe;

/// <summary>An input field above the middle of the screen that is being edited from the start and, as the program ends, leaves its text in a file.</summary>
public sealed class TypingField : Component
{
    private InputField field = null!;
    private string textPath = "";

    public static void Build(Scene scene, string textPath)
    {
        scene.Add("Router").Add(new PointerRouter());

        var screen = scene.Add("Screen", new AnchoredRect());
        screen.Add(new Canvas());
        screen.Add(new CanvasRaycaster());
        screen.AddArea("Backdrop").Add(new Image { Color = ClickCounter.Backdrop, CatchesPointer = false });

        var box = screen.AddArea("Field", new AnchoredRect { AnchorMin = new Vector2(0.2f, 0.6f), AnchorMax = new Vector2(0.8f, 0.7f) });
        box.Add(new Image { Color = ClickCounter.ButtonFace });
        var field = box.Add(new InputField { TextLabel = box.AddArea("Typed").Add(new Label { CatchesPointer = false }), Tints = ControlTints.None });
        screen.Add(new TypingField { field = field, textPath = textPath });
    }

    protected override void OnFrame()
    {
        if (!field.IsEditing) field.Select();
    }

    protected override void OnRemoved() => File.WriteAllText(textPath, field.Text);
}
