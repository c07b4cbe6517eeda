/*
 * Keeps the clock's two hands in the saved record and solves the puzzle once both match their
 * targets. Entering the close-up gives each dial its stored area and this element as receiver;
 * from then on the dials report through ReportNumberInput, which stores the number and compares
 * the whole record with the targets.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The carriage clock: solved when both hands are let go on the hour that the invitation asks for.</summary>
public sealed class InvitationInteractionElement : SaveableInteractionElement<InvitationSaveData>, ICloseUpStateHandler, INumberReceiver
{
    internal int targetHourHandPosition;
    internal int targetMinuteHandPosition;
    internal NumberDial hourHand = null!;
    internal NumberDial minuteHand = null!;
    internal PointerInputHandler inputHandler = null!;

    private bool initialized;

    protected override string logPrefix => "[Clock] ";

    public void OnCloseUpEnter()
    {
        // The hands keep where the player left them while the room is loaded, so they are placed only once.
        if (initialized) return;

        hourHand.Initialize(this, saveData.hourHandPosition);
        minuteHand.Initialize(this, saveData.minuteHandPosition);
        // Solve switches off only the loaded input handler, so a clock solved earlier is locked
        // again here from the record.
        if (saveData.Solved) inputHandler.Enabled = false;
        initialized = true;
    }

    public void OnCloseUpLeave() { }

    /// <summary>
    /// A number merely passed over is neither stored nor checked, so a hand crossing its target
    /// solves nothing.
    /// </summary>
    public void ReportNumberPassed(NumberDial dial, int number) { }

    public void ReportNumberInput(NumberDial dial, int number)
    {
        if (dial == hourHand)
        {
            Log.Info($"{logPrefix}Input hour position: {number}", this);
            saveData.hourHandPosition = number;
        }
        else if (dial == minuteHand)
        {
            Log.Info($"{logPrefix}Input minute position: {number}", this);
            saveData.minuteHandPosition = number;
        }
        else
        {
            Log.Error($"{logPrefix}Unknown dial: {dial}", this);
        }

        // Either hand may come last: with targets 5 and 0, a fresh record of 3 and 0 solves once
        // the hour dial reports 5.
        if (!saveData.Solved && saveData.hourHandPosition == targetHourHandPosition && saveData.minuteHandPosition == targetMinuteHandPosition)
            Solve();
    }

    public override void Solve()
    {
        inputHandler.Enabled = false;
        base.Solve();
    }

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:{1}", targetHourHandPosition, targetMinuteHandPosition),
    });
}
