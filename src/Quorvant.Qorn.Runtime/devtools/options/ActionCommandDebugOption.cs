namespace Quorvant.Qorn.UI;

/// <summary>A button of the debug menu.</summary>
public sealed class ActionCommandDebugOption(ActionCommand command) : InteractiveCommandDebugOption<ActionCommand>(command)
{
    public ActionCommandDebugOption()
        : this(new ActionCommand())
    {
    }

    private Button? button;

    public Action? Action { get => Command.Action; set => Command.Action = value; }

    public string? ButtonText { get => Command.ButtonText; set => Command.ButtonText = value; }

    public bool CloseDebugMenuAfterAction { get; set; }

    public Color ButtonColor { get; set; } = Color.White;

    /// <summary>A clicked button stays unusable until the menu is built again.</summary>
    public bool SetButtonNonInteractableOnClick { get; set; } = true;

    public override AnchoredRect InstantiateWidget(SceneObject parent)
    {
        var widget = InstantiateResource("Button", parent, out Button made);
        button = made;
        made.Owner.GetBelow<Label>()?.Text = ButtonText ?? "";
        // A tint over the widget's own face: white leaves it as the widget was made, so its caption stays readable.
        if (made.Face is { } face) face.Color *= ButtonColor;
        made.Interactable = Command.Validate();
        made.Clicked += Command.Execute;
        Command.Changed += OnButtonClick;
        return widget;
    }

    protected override void OnReleaseWidget()
    {
        Command.Changed -= OnButtonClick;
        button = null;
    }

    private void OnButtonClick()
    {
        if (button.IsAlive) button.Interactable = !SetButtonNonInteractableOnClick && Command.Validate();
        if (CloseDebugMenuAfterAction && DebugMenuPanel.IsAlive) DebugMenuPanel.Close();
    }
}
