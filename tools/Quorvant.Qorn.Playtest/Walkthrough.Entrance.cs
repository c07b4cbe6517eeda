using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The entrance hall: the gate's open door leads in; the ledger's last night and the key board's empty hooks give the
// strongbox's four digits.
public sealed partial class Walkthrough
{
    /// <summary>The degrees that a digit wheel turns, anticlockwise, from one digit to the next.</summary>
    private const float DigitTurn = 36;

    private void EnterTheHall() => Game.GoThrough(GateRoom.Way, to: EntranceRoom.Name);

    private void OpenTheStrongbox()
    {
        Game.Enter(EntranceRoom.Desk).Enter(EntranceRoom.Ledger);
        Read(EntranceRoom.Ledger, "ledger");
        Game.Back().Enter(EntranceRoom.Keys);
        Read(EntranceRoom.Keys, "keyboard");
        Game.Back().Back();

        // The guests who never left, in the order they came: the crescent's hook 7, the rose's 4, the tower's 1, the star's 6.
        Game.Enter(EntranceRoom.Fireplace);
        foreach (var (wheel, digit) in new[] { ("wheel_0", 7), ("wheel_1", 4), ("wheel_2", 1), ("wheel_3", 6) })
        {
            Game.TurnBy(wheel, digit * DigitTurn);
        }

        WatchTheCelebration("[Fireplace Lock] ");
        Game.Back();
        Game.WaitUntil(() => Game.In(EntranceRoom.Name, "box_open").IsActive, what: "the strongbox to stand open");
    }
}
