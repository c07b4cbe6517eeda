using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The tutorials' text box: a pane of glass with the step's words and, when the step asks for one, a continue button
/// in its lower right corner. It stands at one of four places, so that it never covers what a step points at: above
/// the inventory's bar, below the top edge, at the right beside the workbench, or in the middle of the screen.
/// </summary>
internal static class TutorialPanels
{
    public const string PanelID = "Tutorial";

    private static readonly Vector2 BoxSize = new(1000, 180);

    public static void Build(SceneObject ui, InterfaceLook look)
    {
        var panel = PanelBuilder.AddPanel(ui, "Panel_Tutorial", new TutorialPanel { identifier = PanelID }, InterfaceLook.Filling());
        AnchoredRect[] anchors =
        [
            Anchor(panel.Owner, TutorialPanelPosition.Bottom, new Vector2(0.5f, 0), new Vector2(0, 400)),
            Anchor(panel.Owner, TutorialPanelPosition.Top, new Vector2(0.5f, 1), new Vector2(0, -300)),
            Anchor(panel.Owner, TutorialPanelPosition.ToolTutorial, new Vector2(1, 0.5f), new Vector2(-560, 160)),
            Anchor(panel.Owner, TutorialPanelPosition.Center, new Vector2(0.5f), Vector2.Zero),
        ];

        var box = anchors[(int)TutorialPanelPosition.Bottom].Owner.AddArea("TutorialBox", AnchoredRect.Centered(BoxSize));
        look.Pane(box);
        // The words stand in the middle of the pane; a one line text clears the continue button below it to the right.
        var text = look.Label(box, "TutorialText", null, AnchoredRect.Filling(56, 40, 56, 16), InterfaceLook.TextSize);
        text.LineSpacing = 1.1f;
        text.VerticalAlignment = TextVerticalAlignment.Middle;
        var button = look.WideButton(box, "Continue", "Interface_Continue", AnchoredRect.Pinned(new Vector2(1, 0), new Vector2(-150, 14), new Vector2(240, 64)));

        panel.text = text;
        panel.panelTransform = box.Area;
        panel.panelPositions = anchors;
        panel.continueButton = button.Owner;
        button.Owner.Active = false;
    }

    private static AnchoredRect Anchor(SceneObject panel, TutorialPanelPosition position, Vector2 anchor, Vector2 offset) =>
        panel.AddArea($"Anchor_{position}", AnchoredRect.Pinned(anchor, offset, Vector2.Zero)).Area;
}
