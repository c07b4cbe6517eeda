namespace Quorvant.Qorn.Content;

/// <summary>
/// The main menu's way to the makers' other games: a roundel in the top right corner that stays hidden until the
/// promotion server has answered, showing one game's icon and a dot while any is new, and the screen with a card for
/// each game. The server's address is empty as shipped, so neither is ever shown.
/// </summary>
public static class MenuPromotion
{
    public const string PanelID = "PromotionScreen";

    private static readonly Vector2 CardSize = new(300, 400);
    private static readonly Vector2 DotSize = new(44);

    internal static void Add(SceneObject ui, InterfaceLook look, SceneObject menu, string contentUrl)
    {
        var loader = ui.AddChild("PromotionLoader").Add(new PromotionDataLoader { contentUrl = contentUrl, ownApplicationId = QornGame.Identifier });
        var screen = Screen(ui, look);

        // The button slides in to its own place from one width to the right, so its margin from the corner lies outside it.
        var corner = menu.AddArea("PromotionCorner", AnchoredRect.Pinned(Vector2.One, new Vector2(-48, -48), new Vector2(132)));
        var area = corner.AddArea("PromotionButton", InterfaceLook.Filling());
        var content = area.AddArea("PromotionContent", InterfaceLook.Filling());
        var roundel = look.IconButton(content, "PromotionOpen", "round", InterfaceLook.Filling());
        var icon = roundel.Owner.AddArea("PromotionIcon", InterfaceLook.Filling(30)).Add(new Image { CatchesPointer = false, KeepsAspect = true });
        var button = area.Add(new PromotionScreenButton
        {
            dataLoader = loader,
            panel = screen,
            content = content,
            iconImage = icon,
            notificationIconImage = Dot(look, content),
        });
        roundel.Clicked += button.OnClick;
    }

    private static PromotionScreenPanel Screen(SceneObject ui, InterfaceLook look)
    {
        var screen = PanelBuilder.Screen(ui, look, "Panel_Promotion", new PromotionScreenPanel { identifier = PanelID }, new Vector2(1500, 680), out var pane);
        look.Label(pane, "PromotionHeading", "MainMenu_PromotionHeading", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(1000, 64)), InterfaceLook.HeadingSize);

        var scroll = pane.AddArea("PromotionScroll", AnchoredRect.Filling(60, 50, 60, 140));
        scroll.Add(new Image { Color = Color.Clear });
        scroll.Add(new RectMask());
        var row = scroll.AddArea("PromotionRow", new AnchoredRect { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f) });
        row.Add(new StackLayout(LayoutAxis.Horizontal) { Spacing = 40 });
        row.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        screen.scrollView = scroll.Add(new ScrollView { Content = row.Area, ScrollsHorizontally = true, ScrollsVertically = false });
        screen.elementParent = row.Area;
        screen.elementTemplate = new Template<PromotionScreenElement>(() => Card(look));
        PanelBuilder.CloseButton(look, pane);
        return screen;
    }

    /// <summary>A slot-framed card: the game's icon above its title and a line about it; a click opens its store page.</summary>
    private static PromotionScreenElement Card(InterfaceLook look)
    {
        var holder = new SceneObject("PromotionCard", new AnchoredRect { SizeOffset = CardSize });
        var card = look.FramedButton(holder, "Card", InterfaceLook.Filling(), "controls/slot");
        var title = look.Label(card.Owner, "Title", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -236), new Vector2(260, 48)));
        var description = look.Label(card.Owner, "Description", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -290), new Vector2(260, 96)), 26);
        description.Color = InterfaceLook.Ink.WithAlpha(0.8f);
        var element = holder.Add(new PromotionScreenElement
        {
            image = card.Owner.AddArea("Icon", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -36), new Vector2(180))).Add(new Image { CatchesPointer = false, KeepsAspect = true }),
            titleText = title,
            descriptionText = description,
            notificationIconImage = Dot(look, card.Owner),
        });
        card.Clicked += element.OpenStoreURL;
        return element;
    }

    /// <summary>The brass diamond of something new, as on a hint card not yet read, on the top right edge of what it marks.</summary>
    private static SceneObject Dot(InterfaceLook look, SceneObject marked)
    {
        var dot = marked.AddArea("NewDot", AnchoredRect.Pinned(Vector2.One, new Vector2(4, 4), DotSize));
        dot.Add(new Image { Sprite = look.Sprite("hints/diamond_filled"), CatchesPointer = false });
        dot.Active = false;
        return dot;
    }
}
