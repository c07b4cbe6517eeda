using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>Makes the panels of the interface: fading screens over a dimmed backdrop, with a way back out of them.</summary>
internal static class PanelBuilder
{
    /// <summary>A round back arrow in the pane's top left corner that closes it.</summary>
    public static void CloseButton(InterfaceLook look, SceneObject pane)
    {
        var close = look.IconButton(pane, "Close", "back", AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(70, -70), new Vector2(72)));
        close.Owner.Add(new ClosePanelButton());
    }

    /// <summary>A pane in the middle of the screen over a dimmed menu, which it keeps from the pointer; both fade in and out.</summary>
    public static T Screen<T>(SceneObject ui, InterfaceLook look, string name, T panel, Vector2 size, out SceneObject pane) where T : Panel
    {
        var created = AddPanel(ui, name, panel, InterfaceLook.Filling());
        created.Owner.Add(new Image { Sprite = look.Sprite("panels/backdrop"), Mode = ImageMode.Simple });
        pane = created.Owner.AddArea("Pane", AnchoredRect.Centered(size));
        look.Pane(pane);
        return created;
    }

    /// <summary>
    /// A dimmed backdrop over everything behind the panel, filling it: it fades with the panel, keeps the pointer from
    /// what lies behind and closes the panel when tapped.
    /// </summary>
    public static ClickBlocker ClickBlocker(SceneObject panel, InterfaceLook look)
    {
        var backdrop = panel.AddArea("Backdrop");
        var group = backdrop.Add(new CanvasGroup { Opacity = 0 });
        backdrop.Add(new Image { Sprite = look.Sprite("panels/backdrop") });
        return backdrop.Add(new ClickBlocker
        {
            canvasGroup = group,
            transition = backdrop.Add(new FadeTransition { canvasGroup = group, easeCurve = Curve.EaseInOut() }),
            tapDetector = backdrop.Add(new TapDetector()),
        });
    }

    /// <summary>A round back arrow where the room's own stands, in the bottom left corner, that closes the panel.</summary>
    public static void CornerBackButton(SceneObject panel, InterfaceLook look)
    {
        var close = look.IconButton(panel, "Close", "back", AnchoredRect.Pinned(Vector2.Zero, new Vector2(InterfaceLook.EdgeMargin), new Vector2(InterfaceLook.IconSize)));
        close.Owner.Add(new ClosePanelButton());
    }

    public static T AddPanel<T>(SceneObject ui, string name, T panel, AnchoredRect area) where T : Panel
    {
        var root = ui.AddArea(name, area);
        panel.canvas = root.Add(new Canvas());
        var group = root.Add(new CanvasGroup());
        panel.transition = root.Add(new FadeTransition { canvasGroup = group, easeCurve = Curve.EaseInOut() });
        if (panel.identifier.Length == 0) panel.identifier = name;
        return root.Add(panel);
    }
}
