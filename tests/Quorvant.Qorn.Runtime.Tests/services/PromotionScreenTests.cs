/*
 * Takes the promotion button and its panel through a whole visit, with documents from the server
 * that PromotionTests sets up. The loader fetches the cards, the button slides in and opens the
 * panel, and a language change then replaces the cards. Loading needs real time and is awaited
 * with RealTime, while slides and panel transitions run on game time.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class PromotionScreenTests
{
    [Fact]
    public void The_button_slides_in_with_a_dot_and_the_cards_open_their_pages_and_follow_a_newer_document()
    {
        using var server = PromotionTests.Serve();
        PromotionScreenButton button = null!;
        PromotionScreenPanel panel = null!;
        SceneObject content = null!, dot = null!;
        using var game = TestGame.With(scene =>
        {
            var ui = Screens.Interface(scene);
            var loader = scene.Add("Promotion").Add(new PromotionDataLoader { contentUrl = $"{server.Address}good/", ownApplicationId = "com.quorvant.qorn", timeoutSeconds = 1 });
            panel = Screens.AddPanel(ui, "PromotionScreen", new PromotionScreenPanel { identifier = "PromotionScreen" });
            var view = panel.Owner.AddArea("Scroll").Add(new ScrollView { ScrollsHorizontally = true, ScrollsVertically = false });
            var row = view.Owner.AddArea("Row");
            panel.scrollView = view;
            panel.elementParent = row.Area;
            // Builds one card for each element shown; every part that PromotionScreenElement
            // refers to has to be assigned here.
            panel.elementTemplate = new Template<PromotionScreenElement>(() =>
            {
                var card = new SceneObject("Card", AnchoredRect.Centered(new Vector2(100)));
                var image = card.AddArea("Icon").Add(new Image());
                var title = card.AddArea("Title").Add(new Label());
                var description = card.AddArea("Description").Add(new Label());
                return card.Add(new PromotionScreenElement { image = image, titleText = title, descriptionText = description, notificationIconImage = card.AddArea("Dot") });
            });
            var area = ui.AddArea("PromotionButton", AnchoredRect.Pinned(Vector2.One, new Vector2(0, -100), new Vector2(80)));
            content = area.AddArea("Content");
            dot = content.AddArea("Dot");
            button = area.Add(new PromotionScreenButton
            {
                dataLoader = loader,
                panel = panel,
                content = content,
                iconImage = content.AddArea("Icon").Add(new Image()),
                notificationIconImage = dot,
            });
        });
        // Nothing shows until a document has loaded.
        Assert.False(content.Active);

        RealTime.Until(game, () => content.Active, what: "the button to show");
        // Both errors come from the deliberately bad entries in the document and have to be
        // expected, though the cards themselves still appear.
        game.ExpectError("Refused").ExpectError("icon failed");
        Assert.True(dot.Active);
        Assert.Equal(["Lantern", "Moor", "Attic", "Tower"], panel.Elements.Select(card => card.titleText.Text));
        // Four cards start from the left edge and scroll elastically; the single card at the end
        // is centred and does not.
        Assert.Equal((new Vector2(0, 0.5f), true), (panel.elementParent.Pivot, panel.scrollView.Elastic));
        var slide = button.Owner.Area;
        // The button begins to the right of its resting place and must stand exactly at 0 after
        // 1.1 seconds.
        Assert.True(slide.AnchoredPosition.X > 0, $"{slide.AnchoredPosition} {slide.Width}");
        game.Pass(1.1f);
        Assert.Equal(0, slide.AnchoredPosition.X);

        button.OnClick();
        Assert.False(dot.Active);
        game.WaitUntil(() => !panel.Transitioning);
        panel.Elements[0].OpenStoreURL();
        // The third card's store address was refused on loading, so only the first card opens a
        // page.
        panel.Elements[2].OpenStoreURL();
        Assert.Equal(["https://store.example/lantern"], game.Host.Device.OpenedUrls);
        // Opening the store page leaves the card's own dot alone; it goes only once the panel has
        // closed.
        Assert.True(panel.Elements[0].notificationIconImage.Active);
        panel.Close();
        game.WaitUntil(() => !panel.Transitioning);
        Assert.False(panel.Elements[0].notificationIconImage.Active);

        game.Host.Device.Language = "de";
        // Adding a string table announces the new language, which makes the loader fetch the
        // German document with its one card.
        Localization.AddStringTable(StringTableAsset.FromJson("de", "{}"));
        RealTime.Until(game, () => panel.Elements.Count == 1 && panel.Elements[0].titleText.Text == "Laterne", what: "the newer cards");
        Assert.Equal((new Vector2(0.5f, 0.5f), false), (panel.elementParent.Pivot, panel.scrollView.Elastic));
    }
}
