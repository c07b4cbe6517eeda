using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The crest: the lowered chandelier's candles that burn in the painting of the last ball drop the coat of arms onto its
// hook. In the inventory its three bars are drawn out of the cage; set in its hollow by the library door, it uncovers
// three dials, turned to the steps of the banners' charges, and the library door stands open.
public sealed partial class Walkthrough
{
    /// <summary>The candles that burn in the painting, counted from the owl's arm round to the right.</summary>
    private static readonly int[] BurningCandles = [1, 2, 5, 7];

    /// <summary>The steps of the left, top and right dials: the tower's two, the rose's one, the crescent's three.</summary>
    private static readonly int[] DialSteps = [2, 1, 3];

    private void OpenTheLibrary()
    {
        Game.Enter(EntranceRoom.Chandelier);
        foreach (var candle in BurningCandles) Game.ClickIn(EntranceRoom.Chandelier, $"wick_{candle}").Pass(0.3f);
        WatchTheCelebration("[Chandelier] ");
        var crest = Game.Object(GameItems.CoatOfArms);
        Game.WaitUntil(() => crest.IsActive, what: "the coat of arms to hang on the hook");
        Take(crest);

        Game.OpenInventory().Examine(GameItems.CoatOfArms);
        FreeTheCrest();
        Game.OpenInventory(open: false);

        Game.Back().Enter(EntranceRoom.Heraldry);
        Game.Click(EntranceRoom.CrestPlace).WaitUntil(() => Game.In(EntranceRoom.Heraldry, "dial_0").IsActive && PlayerInputController.InputEnabled, what: "the crest to uncover its dials");
        for (var dial = 0; dial < DialSteps.Length; dial++) Game.Turn($"dial_{dial}", DialSteps[dial]);
        WatchTheCelebration("[Heraldry Lock] ");
        Game.Back();
        Game.WaitUntil(() => Game.Object(EntranceRoom.LibraryWay).IsActive, what: "the library door to stand open");
    }

    /// <summary>With the caged crest on the workbench: draws its bars out one by one, the last of which frees it.</summary>
    public Walkthrough FreeTheCrest()
    {
        var caged = Game.OnTheWorkbench;
        for (var bar = 0; bar < CoatOfArms.BarWays.Length; bar++) PullBar(Game, caged, bar);
        var grille = caged.Find("Cover")!;
        Game.WaitUntil(() => !grille.IsActive, seconds: 3, what: "the grille to fall and free the crest");
        return this;
    }

    /// <summary>Takes a bar of the caged crest by its middle and draws it out sideways, the way it slides, past the end of its travel.</summary>
    public static void PullBar(TestGame game, SceneObject model, int index)
    {
        var bar = model.Find($"Bar_{index}")!;
        var pull = bar.Require<HeraldryCoatOfArmsBar>();
        var camera = model.Require<ItemSetup>().Camera!;
        var grip = camera.WorldToScreen(bar.Transform.Position).XY;
        var end = camera.WorldToScreen(bar.Transform.Position + (pull.WorldDragAxis * (pull.dragDistance * 1.2f))).XY;
        game.DragAlong([grip, Vector2.Lerp(grip, end, 0.3f), end]);
        game.WaitUntil(() => pull.Open, seconds: 1, what: $"bar {index} to come out");
    }
}
