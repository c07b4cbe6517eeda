/*
 * Checks how decal content is drawn into a texture shared by several targets, and how that texture
 * is sized, redrawn and released. Start builds a localized scene with two targets for one template
 * and activates them only once the string tables are loaded. The template's colour depends on the
 * current language, and a recording renderer keeps the colours of each draw. A test can therefore
 * tell from the last draw which language the texture shows, without reading pixels.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class DecalTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Passed to the headless host as its renderer in Start, so it sees the draws of the whole
    /// game.
    /// </summary>
    private readonly DrawRecorder recorder = new();
    private readonly List<DecalTarget> targets = [];
    private Template sign = null!;

    [Fact]
    public void Targets_of_one_content_share_one_texture_that_holds_the_content_drawn_once()
    {
        using var game = Start("en", 300, 128);
        // Both targets use the same 300-wide content, yet the width is corrected and reported
        // once, which shows that the content is prepared a single time.
        Assert.Single(game.Host.LogSink.Messages, message => message.Contains("power of two", StringComparison.Ordinal));
        Assert.Contains("The width of the rect transform needs to be power of two. It is 300, fixing it to be 256.", game.Host.LogSink.Messages);

        var texture = Assert.Single(Scenes.Find<DecalManager>()!.Decals).Value;
        Assert.Equal((256, 128), (texture.Width, texture.Height));
        Assert.True(texture.HasContents);
        Assert.All(targets, target => Assert.Same(texture, target.targetRenderer!.Material.BaseMap));
        // Blue is the colour of the English content, and the single draw list shows that the
        // second target caused no further rendering.
        Assert.Equal([Blue], recorder.ColorsDrawnInto(texture));
        Assert.Single(recorder.Lists, list => list.Target == texture);
        // The object made from the template is needed only for the drawing and must not stay in
        // the scene.
        Assert.DoesNotContain(Scenes.Objects(), each => each.Name == "Sign");

        // Returning the content from one target releases the texture for all of them.
        targets[0].Owner.Active = false;
        Assert.False(texture.IsAlive);
        Assert.Empty(Scenes.Find<DecalManager>()!.Decals);
        Assert.Null(targets[0].targetRenderer!.Material.BaseMap);
    }

    [Fact]
    public void A_change_of_language_renders_the_content_again_into_the_same_texture()
    {
        // The fraction in 512.5 is dropped before the width is judged, so it counts as 512 and no
        // correction is logged.
        using var game = Start("en", 512.5f, 256);
        var texture = targets[0].targetRenderer!.Material.BaseMap as RenderTexture;
        Assert.Equal((512, 256), (texture!.Width, texture.Height));
        Assert.DoesNotContain(game.Host.LogSink.Messages, message => message.Contains("power of two", StringComparison.Ordinal));

        LocalizationTableLoader.CurrentLanguage = "de";
        // The translated string is checked along with the flag so that the wait cannot end while
        // the English table still answers. The extra step gives the redraw a frame to happen in.
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished && Localization.GetString("Sign") == "Schild").Step();

        Assert.Same(texture, targets[1].targetRenderer!.Material.BaseMap);
        Assert.Equal([Red], recorder.ColorsDrawnInto(texture));

        targets[0].SetupDisplay();
        game.ExpectError("[Decal Target] was already setup.");
    }

    [Fact]
    public void A_lost_texture_is_rendered_again_within_about_a_second()
    {
        using var game = Start("en", 64, 64);
        var texture = (RenderTexture)targets[0].targetRenderer!.Material.BaseMap!;
        // Counted before the loss, so that the check below demands exactly one more draw into this
        // texture.
        var drawn = recorder.Lists.Count(list => list.Target == texture);

        texture.DiscardContents();
        // The loss is noticed by a periodic check and not at once, so slightly more than a second
        // has to pass.
        game.Pass(1.1f);

        Assert.True(texture.HasContents);
        Assert.Equal(drawn + 1, recorder.Lists.Count(list => list.Target == texture));
        Assert.Contains("[Custom Texture Manager] Decal content was lost, recreating it.", game.Host.LogSink.Messages);
    }

    /// <summary>
    /// The order matters here: the first step loads the scene with its targets inactive, then the
    /// language is set and its tables awaited, and only then are the targets activated. Activating
    /// them earlier would let content be drawn before its strings exist. The last step gives the
    /// targets a frame to set up their display.
    /// </summary>
    private TestGame Start(string language, float width, float height)
    {
        var game = new TestGame(
            new GameDefinition(
                catalog =>
                {
                    catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                    catalog.AddStringTable("en", "en", _ => Table(("Sign", "Sign")));
                    catalog.AddStringTable("de", "de", _ => Table(("Sign", "Schild")));
                    catalog.AddScene("Test", scene =>
                    {
                        scene.AddTableLoader();
                        var generator = scene.Add("Decals").Add(new DecalGenerator());
                        generator.Owner.AddChild("DecalCamera").Add(new Camera { Enabled = false });
                        scene.Add("Manager").Add(new DecalManager { decalGenerator = generator });
                        // The factory reads the localized string each time it builds the content,
                        // so a new rendering after a language change picks up the new colour.
                        sign = new Template(() =>
                        {
                            var root = new SceneObject("Sign", new AnchoredRect { Size = new Vector2(width, height) });
                            root.Add(new Canvas());
                            var face = root.AddChild("Face", AnchoredRect.Filling(0, 0, 0, 0));
                            face.Add(new Image { Color = Localization.GetString("Sign") == "Schild" ? Red : Blue });
                            return root;
                        });
                        // Both surfaces refer to the same template instance, which is what lets
                        // their content count as one.
                        for (var i = 0; i < 2; i++)
                        {
                            var surface = scene.Add(new SceneObject($"Surface{i}") { Active = false });
                            surface.Add(new SpriteRenderer());
                            targets.Add(surface.Add(new DecalTarget { decalContent = sign }));
                        }
                    });
                },
                "Test"),
            new HeadlessHost { Renderer = recorder }).Step();
        LocalizationTableLoader.CurrentLanguage = language;
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished);
        foreach (var target in targets) target.Owner.Active = true;
        return game.Step();
    }

    private static StringTableAsset Table(params (string Key, string Text)[] entries)
    {
        var table = new StringTableAsset();
        foreach (var (key, text) in entries) table.AddNew(key, text);
        return table;
    }

    /// <summary>Keeps what each draw put into a texture, as the device would receive it.</summary>
    private sealed class DrawRecorder : IRenderer
    {
        public List<(RenderTexture? Target, Color[] Colors)> Lists { get; } = [];

        public bool IsScreenVisible => false;

        /// <summary>
        /// Reduces each draw to its target and its distinct vertex colours, so an image of one
        /// colour leaves a single entry.
        /// </summary>
        public void Draw(DrawList list, ShaderValues globals) =>
            Lists.Add((list.View.Target, [.. list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()]));

        public void Copy(RenderTexture? source, RenderTexture destination) { }

        public void Present() { }

        /// <summary>
        /// Looks at the latest draw into the texture only, so a redraw hides earlier colours. If
        /// nothing was drawn into it, FindLast returns a default entry whose Colors is null.
        /// </summary>
        public Color[] ColorsDrawnInto(Texture texture) => Lists.FindLast(list => list.Target == texture).Colors;
    }
}
