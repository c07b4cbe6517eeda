using Quorvant.Audio.Sound;
using Quorvant.Engine.Sdl;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;
using SkiaSharp;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// Takes a picture of every scene, of each of its closed panels opened, of every view that a hotspot opens, of each
/// puzzle's view before and after it is solved through its developer hook, of each item that it loads on the
/// workbench, and of each shot of its cutscenes as its words are spoken, then a contact sheet of each scene. At a
/// checkpoint, each held item on the workbench comes first. Each
/// scene runs alone in a world of its own, on a manual clock, under a save file that is never written; or else the
/// room of one of the walkthrough's checkpoints, as a player finds it who has played there.
/// </summary>
public sealed class ShotTaker
{
    /// <summary>Long enough for fades and camera pushes to end.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>Long enough for a solve's celebration and whatever the solve opens.</summary>
    private const float SolveSeconds = 8;

    /// <summary>Enough of the wheel to bring a document into read mode, or an item as near as a player looks.</summary>
    private const float ReadingNotches = 3;

    private const float Patience = 30;

    // The hidden profile, whose save file is never written.
    private const int HiddenProfile = 3;

    private const string Language = "en";

    private static readonly StaticState Rules = new(typeof(PuzzleBase).Assembly);

    private readonly OffscreenScreen screen;
    private readonly string assets;
    private readonly string folder;
    private readonly List<Shot> shots = [];
    private HeadlessHost host = null!;
    private World world = null!;
    private string subfolder = "";

    // The game that played to a checkpoint, through whose pointer its items are read; none for a scene taken alone.
    private TestGame? player;

    private ShotTaker(OffscreenScreen screen, string assets, string folder) => (this.screen, this.assets, this.folder) = (screen, assets, folder);

    /// <summary>
    /// Writes the pictures into the folder, a subfolder per scene, and returns how many it wrote and the scenes that it
    /// could not finish. The warnings and errors that the game logs on the way go to the writer.
    /// </summary>
    /// <exception cref="HostUnavailableException">Pictures cannot be drawn on this machine.</exception>
    public static (int Written, List<string> Failed) TakeAll(GameDefinition game, string assets, string folder, int width, int height, TextWriter log)
    {
        using var screen = OffscreenScreen.Open(width, height);
        var taker = new ShotTaker(screen, assets, folder);
        var (written, failed) = (0, new List<string>());
        foreach (var scene in SceneNames(game, assets))
        {
            try
            {
                written += taker.Take(game, scene, log);
            }
            catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
            {
                log.WriteLine($"error: scene {scene}: {exception.Message}");
                failed.Add(scene);
            }
        }

        return (written, failed);
    }

    /// <summary>
    /// Writes the pictures of the room where the walkthrough's checkpoint stands, played to from an empty data folder,
    /// into a subfolder named after the checkpoint. Returns how many it wrote, or nothing when the walk failed.
    /// </summary>
    /// <exception cref="HostUnavailableException">Pictures cannot be drawn on this machine.</exception>
    public static (int Written, List<string> Failed) TakeAt(string checkpoint, string assets, string folder, int width, int height, TextWriter log)
    {
        using var screen = OffscreenScreen.Open(width, height);
        var taker = new ShotTaker(screen, assets, folder);
        try
        {
            return (taker.TakeAt(checkpoint, log), []);
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            log.WriteLine($"error: checkpoint {checkpoint}: {exception.Message}");
            return (0, [checkpoint]);
        }
    }

    private static List<string> SceneNames(GameDefinition game, string assets)
    {
        Rules.Reset();
        using var world = new World(new HeadlessHost { AssetsFolder = assets }, new GameDefinition(game.Register));
        return [.. world.Catalog.Entries.Where(entry => entry.Type == typeof(SceneRecipe)).Select(entry => entry.Key)];
    }

    private int Take(GameDefinition game, string name, TextWriter log)
    {
        Prepare(name);
        world = new World(host, new GameDefinition(game.Register));
        try
        {
            ProfileManager.SelectProfile(HiddenProfile);
            LoadTexts();
            AddVoicePool();
            var handle = world.Scenes.Load(name);
            StepUntil(() => handle.IsDone, $"the scene {name} to load");
            if (handle.Result is not { } scene) throw new InvalidOperationException("it could not be loaded.");

            return TakeScene(scene, log);
        }
        finally
        {
            world.Dispose();
            foreach (var entry in host.LogSink.Entries.Where(entry => entry.Level != LogLevel.Information)) log.WriteLine($"scene {name}: {entry}");
        }
    }

    private int TakeAt(string checkpoint, TextWriter log)
    {
        Prepare(checkpoint);
        try
        {
            var (game, steps) = PlayWithTheTutorials(checkpoint);
            using var played = game;
            (world, player) = (game.World, game);
            TakeItems(game);
            return steps + TakeScene(world.Scenes.Active ?? throw new InvalidOperationException("no room is active."), log);
        }
        finally
        {
            foreach (var entry in host.LogSink.Entries.Where(entry => entry.Level != LogLevel.Information)) log.WriteLine($"checkpoint {checkpoint}: {entry}");
        }
    }

    /// <summary>Each item held at the checkpoint, laid on the workbench from its slot with the tools beside it, as the player examines it.</summary>
    private void TakeItems(TestGame game)
    {
        var slots = world.Scenes.FindAll<ItemSlot>().Where(slot => slot.Owner.IsActive && !slot.IsEmpty).ToList();
        if (slots.Count == 0) return;

        game.OpenInventory();
        foreach (var slot in slots)
        {
            var id = slot.UIData!.ItemID;
            game.ClickAt(TestGame.ScreenPositionOf(slot.Owner));
            StepUntil(() => world.Scenes.Find<Workbench>()?.CurrentItemModel?.Get<ItemSetup>()?.ItemID == id, $"{id} on the workbench");
            Settle(SettleSeconds);
            Picture($"item.{id}");
            TakeLeaves(game, id);
        }

        game.OpenInventory(open: false);
    }

    /// <summary>
    /// What the player reads on an item: each leaf of a notebook as it lies open, and each as the wheel brings it near,
    /// so that its words can be read in the picture as on the screen.
    /// </summary>
    private void TakeLeaves(TestGame game, string id)
    {
        var notebook = game.OnTheWorkbench.GetBelow<Notebook>();
        // A notebook lies open where the player left it, as the picture before this one shows it.
        var first = notebook?.CurrentPageIndex ?? 0;
        for (var leaf = first; leaf < (notebook?.TurnablePageCount ?? 1); leaf++)
        {
            var caption = $"item.{id}";
            if (notebook is not null)
            {
                game.TurnTheLeaves(notebook, leaf);
                Settle(SettleSeconds);
                caption += $".leaf_{leaf}";
                if (leaf > first) Picture(caption);
            }

            var middle = new Vector2(screen.Width, screen.Height) / 2;
            game.Wheel(ReadingNotches, middle);
            Settle(SettleSeconds);
            Picture($"{caption}.near");
            game.Wheel(-ReadingNotches, middle);
            Settle(SettleSeconds);
        }

        // The leaves are the notebook's record, which the items pictured after this one may share.
        if (notebook is null) return;
        notebook.SetToPage(first);
        StepUntil(() => Enumerable.Range(0, notebook.PageCount).All(i => !notebook.GetPage(i).IsAnimating), "the leaves to settle");
    }

    /// <summary>
    /// Plays to the checkpoint, and takes each tutorial step on the way from the checkpoint before it once its words are
    /// shown: the coach's tutorial on the way to the first, the marker's on the way to the lowered chandelier.
    /// </summary>
    private (TestGame Game, int Steps) PlayWithTheTutorials(string checkpoint)
    {
        var before = Walkthrough.Checkpoints.ToList().IndexOf(checkpoint) - 1;
        var walk = before < 0 ? Walkthrough.FromAnEmptyFolder(host) : Walkthrough.Resume(Walkthrough.Checkpoints[before], host);
        world = walk.Game.World;
        var steps = 0;
        walk.TutorialStepShown += step =>
        {
            // The walk starts the game again at each checkpoint on the way.
            world = walk.Game.World;
            Settle(SettleSeconds);
            Picture($"tutorial.{++steps:00}.{step}");
        };
        return (walk.PlayTo(checkpoint).Game, steps);
    }

    private void Prepare(string name)
    {
        shots.Clear();
        Rules.Reset();
        player = null;
        subfolder = name;
        host = new HeadlessHost { Renderer = screen, AssetsFolder = assets };
        host.Display.Size = new Vector2(screen.Width, screen.Height);
        screen.Draws = false;
    }

    private int TakeScene(Scene scene, TextWriter log)
    {
        Settle(SettleSeconds);
        Picture(scene.Name);
        TakePanels(scene, log);
        TakeViews(scene);
        TakeItems(scene);
        TakeCutscenes(scene);
        ContactSheet.Write(Path.Combine(folder, subfolder, "contact-sheet.png"), shots, screen.Width, screen.Height);
        return shots.Count + 1;
    }

    /// <summary>
    /// Loads the English texts, as the loading scene does for the player's language, so that a scene taken on its own
    /// shows its words rather than their keys. A game without texts has none to load.
    /// </summary>
    private void LoadTexts()
    {
        if (!world.Catalog.Contains(LocalizationSettings.Key)) return;

        LocalizationTableLoader.OverrideLanguage = Language;
        world.Scenes.Create("Texts", scene => scene.AddTableLoader());
        StepUntil(() => LocalizationTableLoader.InitializationFinished, "the texts to load");
    }

    /// <summary>
    /// Gives the voice the pool of sound sources that it plays through, which the loading scene holds and a scene taken
    /// on its own lacks: the rooms' introductions and the cutscenes are spoken, and a cutscene's shots follow its voice.
    /// </summary>
    private void AddVoicePool() =>
        world.Scenes.Create("Sound", sound => sound.Add("SoundPool").Add(new AudioPool { audioSourceTemplate = sound.Add("Template").Add(new SoundSource()) }));

    /// <summary>Opens each closed panel on its own, as though nothing else were open, and closes it again.</summary>
    private void TakePanels(Scene scene, TextWriter log)
    {
        foreach (var panel in scene.Objects.SelectMany(each => each.Components).OfType<Panel>().Where(panel => panel.Owner.IsActive && !panel.IsOpen).ToList())
        {
            try
            {
                panel.Open();
                StepUntil(() => !panel.Transitioning, $"the panel {panel.Identifier} to open");
                Settle(SettleSeconds);
                Picture(panel.Identifier);
                panel.Close();
                StepUntil(() => !panel.Transitioning, $"the panel {panel.Identifier} to close");
            }
            catch (Exception exception) when (exception is not TimeoutException)
            {
                // A panel that needs what the game gives it before it opens is left out, and the others are still taken.
                log.WriteLine($"warning: scene {scene.Name}: the panel {panel.Identifier} could not be opened on its own: {exception.Message}");
            }
        }
    }

    private void TakeViews(Scene scene)
    {
        var objects = scene.Objects.ToList();
        var transition = objects.Select(each => each.Get<CloseUpTransition>()).FirstOrDefault(found => found is not null);
        List<SceneObject> views = transition is null
            ? []
            : [.. new[] { transition.defaultSource }.Concat(objects.Select(each => each.Get<CloseUpTransitionTrigger>()).OfType<CloseUpTransitionTrigger>().Select(trigger => trigger.target)).Distinct()];
        foreach (var view in views.Skip(1))
        {
            Open(transition!, view);
            Picture(view.Name);
        }

        // In play order, so that each puzzle is seen as the player finds it, after those before it; one that was played
        // on the way to a checkpoint is seen as it was left.
        foreach (var puzzle in objects.Select(each => each.Get<Puzzle>()).OfType<Puzzle>().Where(each => !SaveFile.Current.IsPuzzleSolved(each.PuzzleID)))
        {
            var element = objects.SelectMany(each => each.Components).OfType<InteractionElement>().FirstOrDefault(each => RecordTypeOf(each) == puzzle.interactionElementType);
            if (element is null) continue;

            if (transition is not null) Open(transition, views.FirstOrDefault(element.Owner.IsAtOrBelow) ?? transition.defaultSource);
            Picture($"{puzzle.PuzzleID}.before");
            element.Solve();
            Settle(SolveSeconds);
            Picture($"{puzzle.PuzzleID}.after");
        }
    }

    /// <summary>
    /// Puts each item that the room has loaded, held or lying about, and the form that it changes into, on the workbench
    /// of the opened inventory, and takes it as it is first seen.
    /// </summary>
    private void TakeItems(Scene scene)
    {
        var loader = scene.Objects.Select(each => each.Get<ItemLoader>()).FirstOrDefault(found => found is not null);
        var workbench = world.Scenes.Find<Workbench>();
        if (loader is null || workbench is null || !Panel.TryGet<InventoryPanel>(MenuBarPanel.InventoryPanelID, out var inventory)) return;

        inventory.Open();
        StepUntil(() => inventory.IsOpen && !inventory.Transitioning, "the inventory to open");
        // An item already taken from its slot, as the player holds it, is not taken again.
        var held = shots.Select(shot => shot.Caption).ToHashSet();
        foreach (var id in loader.lookup.ItemIDs.Where(id => !held.Contains($"item.{id}")).ToList())
        {
            if (!loader.lookup.TryGet(id, out var data) || data.ModelTemplate is null) continue;
            workbench.SetActiveItem(data, save: false);
            Settle(SettleSeconds);
            Picture($"item.{id}");
            if (player is not null) TakeLeaves(player, id);
        }

        inventory.Close();
        StepUntil(() => !inventory.IsOpen && !inventory.Transitioning, "the inventory to close");
    }

    /// <summary>
    /// Plays each cutscene as the player meets it (the intro from the start button, once the menu has faded) and takes
    /// each shot once it has faded in and its voice has begun; the last is left unfinished, so that nothing loads after
    /// it.
    /// </summary>
    private void TakeCutscenes(Scene scene)
    {
        var components = scene.Objects.SelectMany(each => each.Components).ToList();
        foreach (var controller in components.OfType<CutsceneController>())
        {

            var starter = components.OfType<StartGameButton>().FirstOrDefault(each => each.introCutscene == controller);
            if (starter is null) controller.Play();
            else starter.OnButtonPressed();

            foreach (var (index, shot) in controller.cutscene.shots.Index())
            {
                StepUntil(() => shot.Visuals?.IsActive == true && controller.cutscene.blackFade.Alpha <= 0 && (shot.VoiceOverKey == "" || VoiceOverSource.IsPlaying),
                    $"the shot {index + 1} of {controller.Owner.Name} to show");
                Settle(SettleSeconds);
                Picture($"{controller.Owner.Name}.{index + 1}");
                if (index < controller.cutscene.shots.Count - 1) StepUntil(() => shot.Visuals?.IsActive != true, $"the shot {index + 1} of {controller.Owner.Name} to end");
            }
        }
    }

    private static Type? RecordTypeOf(InteractionElement element)
    {
        for (var type = element.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveableInteractionElement<>)) return type.GetGenericArguments()[0];
        }

        return null;
    }

    private void Open(CloseUpTransition transition, SceneObject view)
    {
        if (transition.CurrentSource == view) return;
        transition.TransitionTo(view, TransitionDirection.Forward);
        StepUntil(() => !transition.TransitionInProgress, $"the view {view.Name} to open");
        Settle(SettleSeconds);
    }

    private void Picture(string caption)
    {
        screen.Draws = true;
        world.RunFrame();
        screen.Draws = false;

        var path = Path.Combine(folder, subfolder, $"{caption}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var info = new SKImageInfo(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var image = SKImage.FromPixelCopy(info, screen.ReadPixels()))
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(path))
            png.SaveTo(file);

        shots.Add(new Shot(path, caption));
    }

    private void Settle(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / host.FrameSeconds); frames > 0; frames--) world.RunFrame();
    }

    private void StepUntil(Func<bool> condition, string what)
    {
        for (var waited = 0f; !condition(); waited += host.FrameSeconds)
        {
            if (waited > Patience) throw new TimeoutException($"Waited {Patience} s in vain for {what}.");
            world.RunFrame();
        }
    }
}
