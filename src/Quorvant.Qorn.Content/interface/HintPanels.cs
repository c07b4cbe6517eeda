using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The hint menu that the menu bar's candle opens: three cards of glass stacked in the middle of the screen, under a
/// heading that tells how they are used. A card still to be read is held until its glass fills with ember light; it
/// then opens downwards over the others to show its hint, and a tap closes it again.
/// </summary>
internal static class HintPanels
{
    public const string MenuID = "HintMenu";

    private const int CardCount = 3;
    private const float CardWidth = 720;
    private const float ClosedHeight = 132;
    private const float CardGap = 28;
    private const float DiamondSize = 88;

    /// <summary>The top edge of the first card, from the middle of the screen; an open card keeps it.</summary>
    private const float FirstCardTop = 250;

    /// <summary>The part of an open card above its hint: the mark, the word and the number.</summary>
    private const float CardHeader = 140;

    /// <summary>An open card holds its header, the hint and a margin below it.</summary>
    private static readonly float OpenHeight = CardHeader + HintCards.CardSize.Y + 40;

    private static readonly Color Locked = new(0.45f, 0.43f, 0.4f, 1);
    private static readonly Color Kind = new(0.6f, 0.55f, 0.47f, 1);

    /// <summary>The number on a lit diamond, dark as the glass around it.</summary>
    private static readonly Color Glass = new(0.07f, 0.08f, 0.11f, 1);

    public static void Build(SceneObject ui, InterfaceLook look)
    {
        var menu = PanelBuilder.AddPanel(ui, "Panel_HintMenu", new HintMenu { identifier = MenuID }, InterfaceLook.Filling());
        menu.clickBlocker = PanelBuilder.ClickBlocker(menu.Owner, look);
        look.Label(menu.Owner, "HintHeading", "Interface_HintHeading", AnchoredRect.Centered(new Vector2(1100, 72), new Vector2(0, 430)), InterfaceLook.HeadingSize).Color = InterfaceLook.Brass;
        look.Label(menu.Owner, "HintHowTo", "Interface_HintHowTo", AnchoredRect.Centered(new Vector2(1100, 90), new Vector2(0, 330)));

        var (openSound, closeSound) = (look.Sound("sounds/paper", "unfold_*.ogg"), look.Sound("sounds/paper", "rustle_*.ogg"));
        menu.hintDisplays = [.. Enumerable.Range(0, CardCount).Select(i => Card(menu.Owner, look, i, openSound, closeSound))];
        PanelBuilder.CornerBackButton(menu.Owner, look);
    }

    private static HintDisplay Card(SceneObject menu, InterfaceLook look, int index, SoundEffect openSound, SoundEffect closeSound)
    {
        var top = FirstCardTop - (index * (ClosedHeight + CardGap));
        var card = menu.AddArea($"HintCard_{index + 1}", AnchoredRect.Pinned(new Vector2(0.5f), new Vector2(0, top), new Vector2(CardWidth, ClosedHeight)));
        card.Area.Pivot = new Vector2(0.5f, 1);
        var group = card.Add(new CanvasGroup());
        var border = look.Pane(card);

        var glow = card.AddArea("Fill", InterfaceLook.Filling(6));
        var fill = card.Add(new HintBackgroundFill { left = Glow(glow, look, ImageMode.FilledFromLeft), right = Glow(glow, look, ImageMode.FilledFromRight) });
        fill.SetFill(0);

        // The card's number stands in its diamond, which shows once the card can be lit.
        var header = card.AddArea("Header", AnchoredRect.Pinned(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(CardWidth, ClosedHeight)));
        var mark = header.AddArea("Mark", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(DiamondSize)));
        var diamond = mark.Add(new Image { Sprite = look.Sprite("hints/diamond_empty"), CatchesPointer = false, Enabled = false });
        var number = look.Label(mark, "Number", null, InterfaceLook.Filling(), InterfaceLook.HeadingSize);
        // What kind of hint the card holds, in a quiet ink that says nothing of whether it can be lit: the number does.
        var kind = look.Label(header, "Word", $"Interface_Hint_{index + 1}", AnchoredRect.Filling(56 + DiamondSize + 32, 0, 56, 0), InterfaceLook.HeadingSize, TextAlignment.Left);
        kind.Color = Kind;

        // The card shows only what lies inside it: closed, none of its hint.
        card.Add(new RectMask());
        var scroll = card.AddArea("Hint", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -CardHeader), HintCards.CardSize));
        var viewport = scroll.AddArea("Viewport", InterfaceLook.Filling());

        return card.Add(new HintDisplay
        {
            border = border,
            diamond = diamond,
            lockedNumber = number,
            disabledColor = Locked,
            disabledColorBorder = Locked,
            enabledColor = InterfaceLook.Ink,
            darkEnabledColor = Glass,
            scrollRect = scroll.Add(new ScrollView { Viewport = viewport.Area, Elastic = false }),
            canvasGroup = group,
            open = new HintDisplay.AnimationTarget { PanelPosition = new Vector3(0, FirstCardTop, 0), PanelHeight = OpenHeight },
            animationDuration = 0.45f,
            easeCurve = Ease.InOutCubic,
            openSound = openSound,
            closeSound = closeSound,
            diamond_Empty = look.Sprite("hints/diamond_empty"),
            diamond_Filled = look.Sprite("hints/diamond_filled"),
        });
    }

    private static Image Glow(SceneObject area, InterfaceLook look, ImageMode mode) =>
        area.AddArea(mode.ToString(), InterfaceLook.Filling()).Add(new Image { Sprite = look.Sprite("hints/fill"), Mode = mode, CatchesPointer = false });
}
