/*
 * Builds a room with a two-dial combination lock for tests that need a working strongbox. Start
 * fills the scene through Stage, which has already opened the save file and added the pointer; it
 * then adds the puzzles, the dials, the lock and the open and closed visuals. Each wheel refers to
 * the lock and is also listed in the lock's elements, so both sides have to be wired.
 */
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.CombinationLockDigits;

namespace Quorvant.Qorn.Tests;

public sealed class StrongboxSaveData : CombinationLockSaveData<CombinationLockDigits>;

public sealed class CellarDoorSaveData : InteractionElementSaveData;

/// <summary>A strongbox of two number dials, the first of a room's two puzzles, which needs a key.</summary>
internal static class Strongbox
{
    public static readonly CombinationLockDigits[] Digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];

    public static TestGame Start(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        // The key goes into the save file that Stage has just opened, and again on each restart,
        // since a restart repeats this build.
        SaveFile.Current.ActiveItems.AddItem("Item_Key");

        Stage.Puzzles(scene, ("Puzzle_Strongbox", typeof(StrongboxSaveData), ["Item_Key", "Item_Crowbar"]), ("Puzzle_CellarDoor", typeof(CellarDoorSaveData), []));

        var box = scene.Add("Strongbox");
        box.Add(new PointerInputHandler());
        // The code is matched to the wheels by position: dial_0 needs Three and dial_1 needs
        // Seven.
        var strongbox = new Lock { code = [Three, Seven] };
        for (var i = 0; i < 2; i++)
        {
            var disc = Stage.Disc(box, $"dial_{i}", new Vector2(-1.5f + 3 * i, 0));
            disc.Add(new RotatableInput());
            var wheel = disc.Add(new Wheel { CombinationLock = strongbox, rotatable = disc.Add(new RotatableDial()), Symbols = [.. Digits] });
            strongbox.Elements.Add(wheel);
        }

        box.Add(strongbox);
        var (open, closed) = (box.AddChild("Open"), box.AddChild("Closed"));
        box.Add(new InteractionElementVisuals { interactionElementType = typeof(StrongboxSaveData), openVisuals = open, closedVisuals = closed });
        // The caller's additions come last, so they can look up the finished box.
        more?.Invoke(scene);
    });

    private sealed class Lock : CombinationLock<CombinationLockDigits, StrongboxSaveData>
    {
        protected override string logPrefix => "[Strongbox] ";
    }

    private sealed class Wheel : CombinationLockRotatable<CombinationLockDigits, StrongboxSaveData>
    {
        /// <summary>
        /// None is a member of the symbol type but no digit on the wheel, so it must not count as a
        /// setting.
        /// </summary>
        public override bool IsInvalidValue(CombinationLockDigits symbol) => symbol == None;
    }
}
