/*
 * Serves a small promotion list and an icon from a loopback server and follows the main menu's
 * roundel from its appearance to the opened cards, a store link and the cleared notification
 * marks. A second test starts the game with its shipped definition and expects no roundel and no
 * open screen. Both reach the menu through AtTheMenu, which first creates a profile.
 */
using System.Net;
using System.Text;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

public sealed class MenuPromotionTests
{
    [Fact]
    public void The_main_menu_s_roundel_slides_in_once_the_server_answers_and_opens_a_card_for_each_other_game()
    {
        var icon = Texture.Painted(8, 8, _ => Color.White).EncodePng();
        // The handler below captures this variable, which is filled in once the server exists and
        // before the game starts, so the served image links are complete by the first request.
        string address = "";
        using var server = new LoopbackServer(async context =>
        {
            var body = context.Request.Url!.AbsolutePath switch
            {
                "/promotionContent_en.json" => Encoding.UTF8.GetBytes($$"""
                    {"Elements": [
                      {"Id": "com.example.lantern", "ShowNotification": true, "Title": "Lantern Hill", "Description": "A keeper's last winter.",
                       "ImageURL": "{{address}}icon.png", "StoreURL_Android": "https://store.example/lantern"},
                      {"Id": "{{QornGame.Identifier}}", "Title": "Castle Qorn", "ImageURL": "{{address}}icon.png"},
                      {"Id": "com.example.moor", "Title": "The Moor", "Description": "Stones that move.", "ImageURL": "{{address}}icon.png"}
                    ]}
                    """),
                "/icon.png" => icon,
                _ => null,
            };
            if (body is null) context.Response.StatusCode = (int)HttpStatusCode.NotFound;
            else await context.Response.OutputStream.WriteAsync(body);
        });
        address = server.Address;
        using var game = AtTheMenu(new TestGame(QornGame.Reaching(new ServiceAddresses { Promotion = address })));

        // The answer comes over a real connection, so this waits in real time and not only in game
        // time.
        RealTime.Until(game, () => game.Object("PromotionContent").Active, what: "the promotion's roundel to show");
        Assert.True(game.Object("PromotionContent").Find("NewDot")!.Active);
        // The roundel is active before it has finished sliding in, so some game time passes before
        // the click.
        game.Pass(1.2f).Click("PromotionOpen").WaitUntil(() => Panel.TryGet(MenuPromotion.PanelID, out var screen) && screen.IsOpen && !screen.Transitioning);

        var cards = Scenes.FindAll<PromotionScreenElement>().Where(card => card.Owner.IsActive).ToList();
        // Three elements are served but two cards appear: the one that carries this game's own
        // identifier is left out.
        Assert.Equal(["Lantern Hill", "The Moor"], cards.Select(card => card.titleText.Text));
        Assert.Equal([true, true], cards.Select(card => card.image.Enabled));
        // The Moor has no ShowNotification entry, which counts as false.
        Assert.Equal([true, false], cards.Select(card => card.notificationIconImage.Active));
        Assert.False(game.Object("PromotionContent").Find("NewDot")!.Active);
        game.Click("Card");
        Assert.Equal(["https://store.example/lantern"], game.Host.Device.OpenedUrls);

        game.Press(Key.Escape).WaitUntil(() => Panel.TryGet(MenuPromotion.PanelID, out var screen) && !screen.IsOpen && !screen.Transitioning);
        // The mark was on when the screen opened; it is checked again only after both the click
        // and the closing.
        Assert.False(cards[0].notificationIconImage.Active);
    }

    [Fact]
    public void The_shipped_game_shows_no_promotion()
    {
        using var game = AtTheMenu(new TestGame(QornGame.Definition)).Pass(2);

        Assert.False(game.Object("PromotionContent").Active);
        // Holds both when no such panel exists and when it exists but is closed.
        Assert.False(Panel.TryGet(MenuPromotion.PanelID, out var screen) && screen.IsOpen);
    }

    /// <summary>
    /// Takes the first profile slot, accepts the name field with Enter and waits until the main
    /// menu accepts input. Returns the same game, which the caller disposes.
    /// </summary>
    private static TestGame AtTheMenu(TestGame game)
    {
        game.WaitUntil(() => Panel.TryGet<ProfileSelectionScreen>("ProfileSelection", out var screen) && screen.IsOpen && !SceneLoader.IsLoading && PlayerInputController.InputEnabled);
        game.Click("Slot_0").WaitUntil(() => game.Object("NameField").Require<InputField>().IsEditing).Press(Key.Enter);
        return game.WaitUntil(() => Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu) && menu.IsOpen && !menu.Transitioning && PlayerInputController.InputEnabled);
    }
}
