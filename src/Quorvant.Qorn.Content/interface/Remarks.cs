using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// What the traveller thinks of the scenery that is tapped: a pane of glass at the top of the screen that fades in with
/// the remark and away again when it is clicked; a further remark takes its place at once. The room goes on taking
/// clicks while it fades in.
/// </summary>
internal static class Remarks
{
    public const string PanelID = "EnvironmentFeedback";

    private static readonly Vector2 PaneSize = new(1200, 150);

    public static void Build(SceneObject ui, InterfaceLook look)
    {
        var area = AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -InterfaceLook.EdgeMargin), PaneSize);
        var panel = PanelBuilder.AddPanel(ui, "Panel_Remark", new EnvironmentFeedbackPanel { identifier = PanelID, blockInputDuringTransition = false }, area);
        look.Pane(panel.Owner);
        var text = look.Label(panel.Owner, "RemarkText", null, AnchoredRect.Filling(56, 18, 56, 18), InterfaceLook.TextSize, font: look.Text);
        text.LineSpacing = 1.1f;
        panel.text = text;
    }
}
