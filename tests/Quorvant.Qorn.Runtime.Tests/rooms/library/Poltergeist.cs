/*
 * Builds the scene that the poltergeist tests play in and gives them short ways to reach into it.
 * Build registers the puzzle with its save record, adds the element that runs the chase, and then
 * places the hideouts through Hide. The animators, chains, dials and box effects are made before
 * the hideout that refers to them. Hideout and Shown find objects by the names that Hide composes
 * from the hideout's id, so both sides must keep the same pattern.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The library's poltergeist, whose round is box, chandelier, clock, door, and who is caught at the candle holder a
/// second after he is found there. Each hideout "hide_" plus its name shows him by its ghost view "ghost_" plus the
/// name. The box has the lid "lid" of four areas and the hinges "hinge_0" and "hinge_1" of two, one candle "candle"
/// with its flame, smoke and wick, and the escape trail "trail"; the door's chains are "chain_0" and "chain_1" with
/// the smoke "chain_smoke" at x 0.5. "Stone" is a room adderstone.
/// </summary>
internal static class Poltergeist
{
    /// <summary>
    /// The order is the order of his flight, and it wraps: Door leads back to Box. CandleHolder is
    /// left out because it is set apart as the final hideout.
    /// </summary>
    public static readonly HideoutID[] Round = [HideoutID.Box, HideoutID.Chandelier, HideoutID.Clock, HideoutID.Door];

    /// <summary>
    /// One shared effect, so that a test can ask the sound manager for the source playing this very
    /// object.
    /// </summary>
    public static readonly SoundEffect Creak = AudioStage.Effect(AudioStage.Steady(0.1f, 10));

    public static TestGame Start() => Stage.Start(Build);

    /// <summary>
    /// Fetched on each use, so after a restart it gives the record of the game now running.
    /// </summary>
    public static PoltergeistSaveData Record => Stage.Record<PoltergeistSaveData>();

    public static PoltergeistHideout Hideout(TestGame game, HideoutID id) => game.Object($"hide_{id}").Require<PoltergeistHideout>();

    public static bool Shown(TestGame game, HideoutID id) => game.Object($"ghost_{id}").Require<Ghostview>().Enabled;

    /// <summary>
    /// Makes a graph of two states that follows one bool parameter, whichever state it is in. That
    /// is enough for the tests, which read the parameter and not an animation.
    /// </summary>
    public static AnimatorGraph Flag(string name)
    {
        var graph = new AnimatorGraph();
        var off = graph.State("Off");
        var on = graph.State("On");
        graph.AnyState.To(on).When(name);
        graph.AnyState.To(off).When(name, false);
        return graph;
    }

    private static void Build(Scene scene)
    {
        Stage.Puzzles(scene, ("Puzzle_Poltergeist", typeof(PoltergeistSaveData), []));
        scene.AddSoundEffects(out _);
        var library = scene.Add("library");
        library.Add(new PointerInputHandler());
        library.Add(new RoomSfxManager());
        // The spread gives the element a list of its own. The tests of solving look 0.9 and 1.1
        // seconds after the catch, on either side of this delay of 1.
        library.Add(new PoltergeistInteractionElement { hideoutSequence = [.. Round], finalHideout = HideoutID.CandleHolder, solveDelay = 1 });

        Hide(library, new PoltergeistHideout { id = HideoutID.Clock });
        Hide(library, new PoltergeistHideout { id = HideoutID.CandleHolder });
        // The animator sits on an object apart from the hideout, so a test can deactivate the
        // hideout and still read the swing.
        var swing = library.AddChild("chandelier").Add(new Animator { Graph = Flag(PoltergeistChandelierHideout.SwingParameter) });
        Hide(library, new PoltergeistChandelierHideout { id = HideoutID.Chandelier, animator = swing, chandelierSwingSound = Creak });

        var door = library.AddChild("door");
        var chains = door.Add(new PoltergeistChainsAnimator
        {
            chains = [.. Enumerable.Range(0, 2).Select(i => door.AddChild($"chain_{i}").Add(new MeshRenderer()))],
            chainSmoke = [door.AddChild("chain_smoke", new Transform { LocalPosition = new Vector3(0.5f, 0, 0) }).Transform],
        });
        // A layer that differs from the default one, so that a test can tell whether the flight
        // from the door has moved the chains.
        foreach (var chain in chains.chains) chain.Owner.Layer = 5;
        Hide(library, new PoltergeistDoorHideout { id = HideoutID.Door, chainsAnimator = chains });

        BuildBox(library);

        var stone = new AdderstoneToolSettings { adderstoneTemplate = new Template(() => new SceneObject("StoneModel")) };
        // Starts switched off; a test that needs the stone out enables it itself.
        library.AddChild("Stone").Add(new AdderstoneTool { settings = stone, useMainCamera = true }).Enabled = false;
    }

    private static void BuildBox(SceneObject library)
    {
        var box = library.AddChild("box");
        // Four areas give the lid positions 0 to 3, with 0 shut; the hinges have only 0, shut, and
        // 1, open.
        var lid = Dial(box, "lid", new Vector2(-3, 0), 4);
        box.Add(new PoltergeistBox { lid = lid, hinges = [Dial(box, "hinge_0", new Vector2(-1, 0), 2), Dial(box, "hinge_1", new Vector2(1, 0), 2)] });

        var candle = box.AddChild("candle");
        // The emitters do not start with their objects, so smoke or flame appears only when the
        // candle asks for it.
        var smoke = candle.AddChild("smoke").Add(new ParticleEmitter { PlaysOnActivation = false });
        var burning = candle.Add(new PoltergeistBoxCandle
        {
            flame = candle.AddChild("flame").Add(new ParticleEmitter { PlaysOnActivation = false }),
            smoke = smoke,
            wick = candle.AddChild("wick").Add(new MeshRenderer()),
        });
        var trail = box.AddChild("trail").Add(new MeshRenderer());
        var effects = box.Add(new PoltergeistBoxEffects
        {
            poltergeistBoxAnimator = box.Add(new Animator { Graph = Flag(PoltergeistBoxEffects.ShakingParameter) }),
            candleEffects = box.Add(new PoltergeistBoxCandleEffects { candles = [burning] }),
            ghostAnimation = box.Add(new PoltergeistBoxGhostAnimation { ghostPath = trail }),
        });
        // The hideout shares the lid given to PoltergeistBox, so both judge the box by the same
        // dial.
        Hide(library, new PoltergeistBoxHideout { id = HideoutID.Box, effects = effects, boxLid = lid });
    }

    private static RotatableDial Dial(SceneObject box, string name, Vector2 at, int areas)
    {
        var disc = Stage.Disc(box, name, at, 0.6f);
        disc.Add(new RotatableInput());
        return disc.Add(new RotatableDial { areaCount = areas });
    }

    private static void Hide(SceneObject library, PoltergeistHideout hideout)
    {
        var place = library.AddChild($"hide_{hideout.id}");
        // The view is set before the hideout joins the scene. The id names both objects, so each
        // hideout needs a different one.
        hideout.ghostview = place.AddChild($"ghost_{hideout.id}").Add(new ItemGhostview());
        place.Add(hideout);
    }
}
