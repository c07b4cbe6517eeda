/*
 * Feeds the promotion loader good, broken, oversized, late and missing documents and checks what
 * it passes on and what it logs. Serve picks the behaviour by the folder in the request path, and
 * Start points a loader at such a folder and collects each DataLoaded result in a list. The loader
 * appends a file name with the language code to the folder, so a language change leads to another
 * path. Loads run in real time and are awaited with RealTime; each expected error must be claimed
 * with ExpectError.
 */
using System.Net;
using System.Text;
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class PromotionTests
{
    /// <summary>
    /// Also the Id of the "Ourselves" entry in Document, which is how the tests see that the game
    /// does not advertise itself.
    /// </summary>
    private const string OwnId = "com.quorvant.qorn";

    [Theory]
    [InlineData("broken", "The promotion document is not valid")]
    [InlineData("huge", "is larger than")]
    [InlineData("stalled", "did not answer within")]
    [InlineData("missing", "answered 404")]
    public void A_hostile_document_is_logged_and_shows_nothing(string folder, string logged)
    {
        using var server = Serve();
        using var game = Start($"{server.Address}{folder}/", out var loaded);

        RealTime.Until(game, () => game.Host.LogSink.Messages.Any(message => message.Contains(logged, StringComparison.Ordinal)), what: logged);
        game.ExpectError(logged);
        // A few more frames give a wrongly accepted document the chance to reach the listener
        // before the list is checked.
        game.Step(5);

        Assert.Empty(loaded);
    }

    [Fact]
    public void A_file_address_is_never_read()
    {
        using var game = Start("file:///etc/", out var loaded);

        // The refusal is expected without any waiting, since the address is turned down before a
        // request is made.
        game.ExpectError("Refused 'file:///etc/promotionContent_en.json'");
        Assert.Empty(loaded);
    }

    [Fact]
    public void Bad_icons_and_addresses_are_logged_and_skipped_and_a_dot_shows_only_in_the_first_load()
    {
        using var server = Serve();
        using var game = Start($"{server.Address}good/", out var loaded);

        RealTime.Until(game, () => loaded.Count == 1, what: "the promotion data");
        game.ExpectError("Refused 'http://example.com/icon.png'").ExpectError("Refused 'file:///etc/passwd'").ExpectError("icon failed");

        var cards = loaded[0].Elements;
        Assert.Equal(["Lantern", "Moor", "Attic", "Tower"], cards.Select(card => card.Title));
        // Only Lantern gets a picture: the addresses of Moor and Attic are refused, and Tower's
        // file arrives but is not an image. A missing icon does not cost a card its place.
        Assert.Equal([true, false, false, false], cards.Select(card => card.IconTexture is not null));
        Assert.Equal((2, 2), (cards[0].IconTexture!.Width, cards[0].IconTexture!.Height));
        // Refused store addresses become empty strings, as does Tower's, which has none in the
        // document.
        Assert.Equal(["https://store.example/lantern", "", "", ""], cards.Select(card => card.StoreURL));
        Assert.Equal([true, false, false, false], cards.Select(card => card.ShowNotification));
        // The log counts all five entries of the document, including the game's own, which is
        // missing from the four cards.
        Assert.Contains(game.Host.LogSink.Messages, message => message.EndsWith("Loaded 5 elements.", StringComparison.Ordinal));
        Assert.DoesNotContain(server.Requests, request => request.Path.Contains("passwd", StringComparison.Ordinal));

        game.Restart();
        RealTime.Until(game, () => loaded.Count == 2, what: "the second load");
        game.ExpectError("Refused").ExpectError("icon failed");
        // Lantern asked for a dot and had it in the first load, so it counts as seen now.
        Assert.All(loaded[1].Elements, card => Assert.False(card.ShowNotification));
        // Moor never asked for a dot, so no seen mark is stored for it.
        Assert.False(game.World.Preferences.Has("PromotionDataSeen.com.example.moor"));
    }

    [Fact]
    public void A_language_change_drops_the_running_load_and_the_cards_follow_the_newer_one()
    {
        using var server = Serve();
        using var game = Start($"{server.Address}slow/", out var loaded);

        // The English document is still held back for half a second at this point, so its load is
        // the one to be dropped.
        game.Host.Device.Language = "de";
        // Each table that a language brings announces itself.
        Localization.AddStringTable(StringTableAsset.FromJson("de", "{}"));
        Localization.AddStringTable(StringTableAsset.FromJson("de_more", "{}"));
        RealTime.Until(game, () => loaded.Count > 0, what: "the promotion data");
        // Longer than the half second of the English answer, so a load that was not dropped would
        // show up in the list.
        RealTime.Pass(game, 1.5);

        // Titles of all loads are joined, so both a late "Lantern" and a second "Laterne" from the
        // repeated announcement would fail.
        Assert.Equal(["Laterne"], loaded.SelectMany(data => data.Elements).Select(card => card.Title));
    }

    private static TestGame Start(string contentUrl, out List<PromotionScreenPanelData> loaded)
    {
        // A lambda cannot capture an out parameter, hence the local. The list outlives a restart,
        // so a second load appears as its second entry.
        var heard = new List<PromotionScreenPanelData>();
        loaded = heard;
        return TestGame.With(scene =>
        {
            var loader = scene.Add("Promotion").Add(new PromotionDataLoader { contentUrl = contentUrl, ownApplicationId = OwnId, timeoutSeconds = 1 });
            scene.Add("Listener").Add(new Listener { loader = loader, heard = heard });
        });
    }

    /// <summary>
    /// Also used by PromotionScreenTests. The caller owns the server and has to dispose it.
    /// </summary>
    internal static LoopbackServer Serve()
    {
        var icon = Texture.Painted(2, 2, _ => Color.White).EncodePng();
        // The documents contain the server's own address, which is known only once the server
        // exists. The handler reads the variable when a request comes, by which time it has been
        // set below.
        string? address = null;
        var server = new LoopbackServer(async context =>
        {
            var response = context.Response;
            switch (context.Request.Url!.AbsolutePath)
            {
                case "/good/promotionContent_en.json":
                    await Write(response, Encoding.UTF8.GetBytes(Document(address!)));
                    break;
                case "/broken/promotionContent_en.json":
                    // The text breaks off inside the first element, which makes it invalid JSON.
                    await Write(response, "{\"Elements\": [{\"Id\": "u8.ToArray());
                    break;
                case "/huge/promotionContent_en.json":
                    // Chunked sending announces no length, so the loader can notice the size only
                    // while reading. The body comes to 64 times 64 KiB, which is 4 MiB.
                    response.SendChunked = true;
                    for (var i = 0; i < 64; i++) await Write(response, new byte[64 * 1024]);
                    break;
                case "/stalled/promotionContent_en.json":
                case "/slow/promotionContent_en.json":
                    // The loaders in these tests wait one second: 0.5 seconds is slow but in time,
                    // 5 seconds runs into the timeout.
                    await Task.Delay(TimeSpan.FromSeconds(context.Request.Url.AbsolutePath.StartsWith("/slow", StringComparison.Ordinal) ? 0.5 : 5));
                    await Write(response, Encoding.UTF8.GetBytes(Single("Lantern", address!)));
                    break;
                case "/slow/promotionContent_de.json":
                case "/good/promotionContent_de.json":
                    await Write(response, Encoding.UTF8.GetBytes(Single("Laterne", address!)));
                    break;
                case "/icon.png":
                    await Write(response, icon);
                    break;
                case "/bad.png":
                    await Write(response, "not a picture"u8.ToArray());
                    break;
                default:
                    response.StatusCode = (int)HttpStatusCode.NotFound;
                    break;
            }
        });
        address = server.Address;
        return server;
    }

    private static async Task Write(HttpListenerResponse response, byte[] body) => await response.OutputStream.WriteAsync(body);

    /// <summary>
    /// A document with one card, whose title tells the tests which language's file was loaded.
    /// </summary>
    private static string Single(string title, string address) =>
        $$"""{"Elements": [{"Id": "com.example.lantern", "Title": "{{title}}", "ImageURL": "{{address}}icon.png"}]}""";

    /// <summary>
    /// One valid entry, the game's own, and three with something to refuse or skip: a plain http
    /// icon and a script address, file addresses together with an unknown key, and a picture that
    /// cannot be decoded.
    /// </summary>
    private static string Document(string address) => $$"""
        {"Elements": [
          {"Id": "com.example.lantern", "ShowNotification": true, "Title": "Lantern", "Description": "Light",
           "ImageURL": "{{address}}icon.png", "StoreURL_Android": "https://store.example/lantern"},
          {"Id": "{{OwnId}}", "Title": "Ourselves", "ImageURL": "{{address}}icon.png"},
          {"Id": "com.example.moor", "Title": "Moor", "ImageURL": "http://example.com/icon.png", "StoreURL_Android": "javascript:alert(1)"},
          {"Id": "com.example.attic", "Title": "Attic", "ImageURL": "file:///etc/passwd", "StoreURL_Android": "file:///etc/passwd", "Extra": 1},
          {"Id": "com.example.tower", "Title": "Tower", "ImageURL": "{{address}}bad.png"}
        ]}
        """;

    /// <summary>Hears the loader as the promotion button does.</summary>
    private sealed class Listener : Component
    {
        internal PromotionDataLoader loader = null!;
        internal List<PromotionScreenPanelData> heard = [];

        /// <summary>
        /// The loader must be set before the component is added, as the subscription is made on
        /// creation.
        /// </summary>
        protected override void OnCreated() => loader.DataLoaded += heard.Add;
    }
}
