/*
 * Checks the glow effects that draw the player's attention, in the world and in the interface, and
 * the components that bring such a glow back from the save. The first two tests play and stop
 * effects directly and follow alpha, emission and living particles through the fades. The others
 * record a save key before the room is entered, since the effect is restored on entering, and then
 * check what ends it: opening its close-up, having its puzzle solved or collecting its item.
 * Whenever the glow ends that way, its key has to leave the save too.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class AttentionEffectTests
{
    [Fact]
    public void An_effect_fades_its_glow_in_and_out_and_lets_its_particles_finish()
    {
        AttentionEffect effect = null!;
        ParticleEmitter particles = null!;
        using var game = TestGame.With(scene =>
        {
            var glow = scene.Add("Glow");
            // A lifetime of 2 seconds outlasts the 0.3 seconds waited after the stop, so particles
            // must still be alive once emission has ended.
            particles = glow.Add(new ParticleEmitter { PlaysOnActivation = false, Rate = 50, Lifetime = 2 });
            glow.Add(new ParticleRenderer());
            effect = glow.Add(new AttentionEffect { particleEffect = particles });
        });
        var material = particles.Require<ParticleRenderer>().Material;

        effect.Play();
        Assert.True(particles.IsEmitting);
        // An eighth of a second brings the alpha to about a half, and 0.325 seconds in all is past
        // the end of the fade in.
        game.Pass(0.125f);
        Assert.Equal(0.5f, material.Alpha, 0.07f);
        game.Pass(0.2f);
        Assert.Equal(1, material.Alpha);

        effect.Stop();
        game.Pass(0.3f);
        Assert.False(particles.IsEmitting);
        Assert.True(particles.ParticleCount > 0);
        Assert.Equal(0, material.Alpha);

        // A play during the fade out takes over from it at once.
        effect.Play();
        effect.Stop();
        effect.Play();
        // This wait is long enough for the interrupted fade out to have reached zero, had it kept
        // running beside the new fade in.
        game.Pass(0.3f);
        Assert.Equal(1, material.Alpha);
    }

    [Fact]
    public void Interface_effects_are_found_by_identifier_while_active_and_fade_their_graphic()
    {
        var effects = new List<AttentionEffectUI>();
        AttentionEffectTrigger_UI trigger = null!, stray = null!;
        using var game = TestGame.With(scene =>
        {
            var canvas = scene.Add("Canvas", new AnchoredRect());
            canvas.Add(new Canvas { Space = CanvasSpace.Overlay });
            for (var i = 0; i < 2; i++)
            {
                var glow = canvas.AddChild($"Glow{i}", new AnchoredRect());
                var particles = glow.Add(new ParticleEmitter { PlaysOnActivation = false, Rate = 50 });
                // Both glows carry the same identifier on purpose, so that the search has to
                // choose between them.
                effects.Add(glow.Add(new AttentionEffectUI { particleEffect = particles, crossSceneIdentifier = "Inventory", uiParticleSystem = glow.Add(new UIParticleSystem()) }));
            }

            // The trigger sits outside the canvas and knows its effect only by the identifier,
            // which is looked up among the active instances.
            trigger = scene.Add("Step").Add(new AttentionEffectTrigger_UI { id = "Inventory" });
            stray = scene.Add("Stray").Add(new AttentionEffectTrigger_UI { id = "Nowhere" });
        });

        Assert.Same(effects[0], AttentionEffectUI.FindInstance("Inventory"));
        trigger.StartEffect();
        game.Pass(0.3f);
        Assert.Equal(1, effects[0].uiParticleSystem.Color.A);
        Assert.True(effects[0].particleEffect.ParticleCount > 0);

        trigger.StopEffect();
        game.Pass(0.3f);
        Assert.Equal(0, effects[0].uiParticleSystem.Color.A);
        var left = effects[0].particleEffect.ParticleCount;
        // The graphic is fully faded while particles still live, so fading out must not clear
        // them.
        Assert.True(left > 0);

        // With the first glow inactive the same identifier has to lead to the second one, so
        // inactive instances drop out of the search.
        effects[0].Owner.Active = false;
        Assert.Same(effects[1], AttentionEffectUI.FindInstance("Inventory"));

        stray.StartEffect();
        game.ExpectError("Failed to play AttentionEffectUI: Nowhere");
        // Stopping an effect that cannot be found has to pass without an exception; the error
        // expected above belongs to the start.
        stray.StopEffect();
    }

    [Fact]
    public void A_remembered_close_up_effect_shows_again_until_its_own_close_up_is_opened()
    {
        const string Room = "Room_Glow";
        using var game = FlowGame.InMainMenu(more: catalog => catalog.AddScene(Room, scene => RememberingRoom(scene, puzzle: "")));
        SaveFile.Current.MainTutorialCompleted = true;
        SaveFile.Current.RecordSaveKey("Glow_Chest");

        game.EnterRoom(Room);
        var particles = Scenes.Find<AttentionEffect>()!.particleEffect;
        Assert.True(particles.IsEmitting);

        // The click in the middle of the screen lands on the trigger of the chest. Opening takes
        // some frames, hence the wait for the save to name the close-up.
        game.Host.Input.Click(new Vector2(960, 540));
        game.WaitUntil(() => SaveFile.Current.CurrentCloseUp == TestRoom.CloseUp);
        Assert.False(particles.IsEmitting);
        Assert.False(SaveFile.Current.ContainsSaveKey("Glow_Chest"));
    }

    [Fact]
    public void A_remembered_effect_whose_puzzle_is_solved_forgets_itself_and_shows_nothing()
    {
        const string Room = "Room_Solved";
        using var game = FlowGame.InMainMenu(more: catalog => catalog.AddScene(Room, scene => RememberingRoom(scene, puzzle: "Puzzle_Chest")));
        SaveFile.Current.RecordSaveKey("Glow_Chest");
        // Both facts are in the save before the room loads, and the solved puzzle has to win over
        // the remembered glow.
        SaveFile.Current.ReportPuzzleSolved("Puzzle_Chest");

        game.EnterRoom(Room);

        Assert.False(Scenes.Find<AttentionEffect>()!.particleEffect.IsEmitting);
        Assert.False(SaveFile.Current.ContainsSaveKey("Glow_Chest"));
    }

    [Fact]
    public void A_remembered_item_effect_shows_again_until_its_own_item_is_collected()
    {
        const string Room = "Room_GlowingAttic";
        using var game = ItemGame.InMainMenu(more: catalog => catalog.AddScene(Room, scene =>
        {
            ItemGame.BuildAttic(scene);
            var glow = scene.Add("Glow");
            var particles = glow.Add(new ParticleEmitter { PlaysOnActivation = false });
            glow.Add(new ParticleRenderer());
            // The attic must be built before this search, as First throws when no object bears the
            // name.
            var item = scene.Objects.First(each => each.Name == ItemGame.Candle);
            glow.Add(new AttentionEffectSaveStateItem { saveKey = "Glow_Candle", attentionEffect = glow.Add(new AttentionEffect { particleEffect = particles }), item = item });
        }));
        SaveFile.Current.RecordSaveKey("Glow_Candle");

        game.EnterRoom(Room);
        var particles = Scenes.Find<AttentionEffect>()!.particleEffect;
        Assert.True(particles.IsEmitting);

        // Collecting something else must leave both the glow and its key alone; only the item
        // assigned to the component ends it.
        game.Collect(ItemGame.KeyAndCoin);
        Assert.True(particles.IsEmitting);
        Assert.True(SaveFile.Current.ContainsSaveKey("Glow_Candle"));

        game.Collect(ItemGame.Candle);
        Assert.False(particles.IsEmitting);
        Assert.False(SaveFile.Current.ContainsSaveKey("Glow_Candle"));
    }

    /// <summary>The test room with a glow on its chest that is remembered under "Glow_Chest".</summary>
    private static void RememberingRoom(Scene scene, string puzzle)
    {
        TestRoom.Build(scene);
        var glow = scene.Add("Glow");
        var particles = glow.Add(new ParticleEmitter { PlaysOnActivation = false });
        glow.Add(new ParticleRenderer());
        var effect = glow.Add(new AttentionEffect { particleEffect = particles });
        // This takes the first close-up trigger found in the scene, so the room has to be built
        // beforehand and must hold at least one.
        var trigger = scene.Objects.Select(each => each.Get<CloseUpTransitionTrigger>()).First(each => each is not null)!;
        glow.Add(new AttentionEffectSaveStateCloseUp { saveKey = "Glow_Chest", attentionEffect = effect, trigger = trigger, puzzle = puzzle });
    }
}
