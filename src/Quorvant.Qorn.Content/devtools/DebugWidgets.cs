/*
 * Registers four widget templates in the asset catalog under DebugOptionWidget_ keys. Each goes
 * through Widget, which fixes the size and place of the object, while the builder passed to it
 * adds the contents. The builders run when a template makes an object, not at registration, so
 * each widget gets images, labels and controls of its own.
 */
namespace Quorvant.Qorn.Content;

/// <summary>The widgets that debug options make, one catalog template for each kind.</summary>
public static class DebugWidgets
{
    /// <summary>
    /// Fits the 480 by 48 area that DebugTools.Row sets aside, with 20 to spare in width; the
    /// height also serves each choice of a dropdown's list.
    /// </summary>
    private static readonly Vector2 WidgetSize = new(460, 48);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("DebugOptionWidget_Button", assets => Widget("Button", area => DebugLooks.CaptionedButton(area, DebugLooks.Font(assets), "")));
        catalog.Add("DebugOptionWidget_Toggle", _ => Widget("Toggle", Toggle));
        catalog.Add("DebugOptionWidget_Text", assets => Widget("Text", area => DebugLooks.Caption(area, DebugLooks.Font(assets))));
        catalog.Add("DebugOptionWidget_DropdownLongList", assets => Widget("Dropdown", area => Dropdown(area, DebugLooks.Font(assets))));
    }

    private static Template Widget(string kind, Action<SceneObject> build) => new(() =>
    {
        var widget = new SceneObject($"DebugWidget_{kind}", AnchoredRect.Pinned(new Vector2(0, 0.5f), Vector2.Zero, WidgetSize));
        build(widget);
        return widget;
    });

    /// <summary>A square box on the left, filled with the accent while on; the whole width takes the click.</summary>
    private static void Toggle(SceneObject widget)
    {
        // Unseen, but it must keep catching the pointer, since the box and the mark both let
        // clicks through to it.
        var face = widget.Add(new Image { Color = Color.Clear });
        var box = widget.AddArea("Box", AnchoredRect.Pinned(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(48)));
        box.Add(new Image { Color = DebugLooks.Box, CatchesPointer = false });
        var mark = box.AddArea("Mark", AnchoredRect.Filling(10, 10, 10, 10)).Add(new Image { Color = DebugLooks.Accent, CatchesPointer = false });
        widget.Add(new Toggle { Mark = mark, Face = face });
    }

    /// <summary>A box with the chosen text; its list opens below it over the rest of the menu.</summary>
    private static void Dropdown(SceneObject widget, FontFamily? font)
    {
        widget.Add(new Image { Color = DebugLooks.Box });
        var caption = DebugLooks.Caption(widget.AddArea("Caption", AnchoredRect.Filling(12, 0, 12, 0)), font);
        // Anchored to the widget's bottom edge with the pivot at its own top, so the list grows
        // downwards as the fitter sets its height. Three choices take 152: three rows of 48, two
        // gaps of 2, and 2 of padding above and below.
        var list = widget.AddArea("List", new AnchoredRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 1) });
        list.Active = false;
        list.Add(new Image { Color = DebugLooks.Backdrop });
        list.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true, Spacing = 2, Padding = new Padding(2) });
        list.Add(new ContentFitter { FitsHeight = true });
        widget.Add(new Dropdown
        {
            Caption = caption,
            List = list,
            ItemTemplate = new Template(() =>
            {
                var item = new SceneObject("Choice", new AnchoredRect { SizeOffset = new Vector2(0, WidgetSize.Y) });
                DebugLooks.CaptionedButton(item, font, "");
                return item;
            }),
        });
    }
}
