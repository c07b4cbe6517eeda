namespace Quorvant.Qorn.Playtest;

// Plays with fingers on a touch screen, a frame at a time.
public sealed partial class TestGame
{
    /// <summary>
    /// Puts two fingers 100 pixels either side of a screen position, moves them apart by the pixels given (together when
    /// negative) over eight frames, and lifts them where they started.
    /// </summary>
    public TestGame Spread(Vector2 at, float pixels)
    {
        var touch = Host.Input;
        var (left, right) = (at - new Vector2(100, 0), at + new Vector2(100, 0));
        touch.Touch(1, TouchStage.Began, left);
        touch.Touch(2, TouchStage.Began, right);
        Step(2);
        for (var step = 1; step <= 8; step++)
        {
            var apart = new Vector2(pixels / 16 * step, 0);
            touch.Touch(1, TouchStage.Moved, left - apart);
            touch.Touch(2, TouchStage.Moved, right + apart);
            Step();
        }

        touch.Touch(1, TouchStage.Ended, left);
        touch.Touch(2, TouchStage.Ended, right);
        return Step(2);
    }

    /// <summary>Drags one finger up the screen from a position by the pixels given over ten frames, and lifts it.</summary>
    public TestGame Swipe(Vector2 from, float pixels)
    {
        var touch = Host.Input;
        touch.Touch(1, TouchStage.Began, from);
        Step(2);
        for (var step = 1; step <= 10; step++)
        {
            touch.Touch(1, TouchStage.Moved, from + new Vector2(0, pixels / 10 * step));
            Step();
        }

        touch.Touch(1, TouchStage.Ended, from + new Vector2(0, pixels));
        return Step(2);
    }
}
