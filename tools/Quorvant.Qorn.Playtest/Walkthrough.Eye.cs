using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The eye: the marker and the mechanical eye are taken from the open strongbox. In the inventory the marker is first
// learnt on the notebook; then its blade cuts
// the eye's cords, a lid is slid open and the ball rolled a quarter turn to look up; then the lock's drums are rolled to
// the gazes of the portraits whose frames are engraved over them, and the last to the made eye's, up at the chandelier.
public sealed partial class Walkthrough
{
    /// <summary>The place of the list where the eye lies: after the countess's letter, since the marker is a tool and has none.</summary>
    public const string EyeSlot = "Slot_1";

    /// <summary>
    /// What each drum is rolled up by, in cells: the lady looks to the right, the fourth cell; the count up, the second;
    /// the boy to the left, the third; the made eye up, the second.
    /// </summary>
    private static readonly int[] RingCells = [3, 1, 2, 1];

    private void LowerTheChandelier()
    {
        TakeWhatTheStrongboxKeeps();
        Game.Back().OpenInventory();
        LearnTheMarker();
        Game.Examine(EyeSlot, GameItems.MechanicalEye);
        CutTheCords(Enumerable.Range(0, MechanicalEyeModel.Strings));
        OpenALidAndLookUp();
        Game.OpenInventory(open: false);
        SetTheRings();
        WatchTheCelebration("[Eye Lock] ");
        Game.Back().Back();
        Game.WaitUntil(() => Game.Object(EntranceRoom.LoweredChandelier).IsActive, what: "the chandelier to come down");
    }

    /// <summary>From the hall, into the open strongbox: takes the marker and the eye from its shelf.</summary>
    public Walkthrough TakeWhatTheStrongboxKeeps()
    {
        Game.Enter(EntranceRoom.Fireplace);
        Take(Game.Object(GameItems.Marker));
        Take(Game.Object(GameItems.MechanicalEye));
        return this;
    }

    /// <summary>
    /// With the eye on the workbench: switches the marker's blade on, draws it across the cords in front, from the
    /// first given to the last, and switches it off again.
    /// </summary>
    public Walkthrough CutTheCords(IEnumerable<int> cords)
    {
        var eye = Game.OnTheWorkbench;
        var cut = cords.Select(cord => eye.Find($"String_{cord}")!).ToList();
        var fronts = cut.Select(FrontOf).ToList();
        Game.Click("EraserToggle");
        var across = Vector3.UnitX * 0.006f;
        Game.DragOnTheBench([fronts[0] - across, .. fronts, fronts[^1] + across]);
        Game.WaitUntil(() => cut.TrueForAll(cord => !cord.IsActive), what: "the cords to fall away");
        Game.Click("EraserToggle");
        return this;
    }

    /// <summary>
    /// With the freed eye on the workbench: drags the upper lid up off the ball into the cup, then rolls the ball from its
    /// front a quarter turn upwards, which brings up the iris that lay below, looking up.
    /// </summary>
    public Walkthrough OpenALidAndLookUp()
    {
        var eye = Game.OnTheWorkbench;
        var setup = eye.Require<ItemSetup>();
        Game.WaitUntil(() => !Tweens.IsTweening(setup), what: "the freed eye to settle in view");
        var lid = eye.Find("LidUpper")!.Transform;
        var up = lid.Parent!.ToWorldDirection(Vector3.UnitY);
        var onLid = lid.ToWorldPoint(new Vector3(0, 0.35f, -0.94f) * MechanicalEyeModel.LidRadius);
        Game.DragOnTheBench(onLid, onLid + (up * 0.3f * MechanicalEyeModel.LidRadius), onLid + (up * 2 * MechanicalEyeModel.LidRadius));
        Settle("the lid");

        // Taken above the lower lid's edge, where the open lid has bared it.
        var ball = eye.Find("Eyeball")!.Transform;
        var bared = ball.Parent!.ToWorldPoint(new Vector3(0, 0.4f, -0.92f) * MechanicalEyeModel.BallRadius);
        var quarter = MathF.PI / 2 * MechanicalEyeModel.BallRadius;
        Game.DragOnTheBench(bared, bared + (up * quarter * 0.5f), bared + (up * quarter));
        Settle("the eyeball");
        return this;
    }

    /// <summary>From the hall, at the eye lock: rolls each drum up by the cells of its gaze, watching its window.</summary>
    public Walkthrough SetTheRings()
    {
        Game.Enter(EntranceRoom.Portraits).Enter(EntranceRoom.EyeLock);
        for (var ring = 0; ring < RingCells.Length; ring++) Roll($"ring_{ring}", RingCells[ring]);
        return this;
    }

    // Takes a drum by its window and drags it up, watching the window, until the cells have gone by, and lets go.
    private void Roll(string ring, int cells)
    {
        var window = Game.In(EntranceRoom.EyeLock, ring);
        var drum = window.Require<Rotatable1DRing>();
        var target = (drum.GetNearestAreaIndex() + cells) % drum.AreaCount;
        var input = Game.Host.Input;
        var at = TestGame.ScreenPositionOf(window);
        input.MoveMouse(at);
        input.PressMouse();
        Game.Step(2);
        for (var moved = 0; drum.GetNearestAreaIndex() != target || MathF.Abs(drum.GetProgress() - MathF.Round(drum.GetProgress())) > 0.1f; moved += 4)
        {
            if (moved > 2000) throw new InvalidOperationException($"{ring} does not roll on by {cells} cells when dragged up.");
            at.Y += 4;
            input.MoveMouse(at);
            Game.Step();
        }

        input.ReleaseMouse();
        Game.Step();
        Settle(ring);
    }

    // The middle of a cord where it crosses the front of the lids.
    private static Vector3 FrontOf(SceneObject cord)
    {
        var box = cord.Require<BoxCollider>();
        return cord.Transform.ToWorldPoint(box.Center - new Vector3(0, 0, box.Size.Z / 2));
    }
}
