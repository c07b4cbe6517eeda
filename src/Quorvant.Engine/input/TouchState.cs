/*
 * Turns finger events into the touches of one frame and lets one finger drive the mouse's left
 * button. BeginFrame drops lifted fingers and settles the rest, so it must run before the frame's
 * TryChange calls. TryChange returns false for an event that has to wait.
 */
using System.Runtime.InteropServices;

namespace Quorvant.Engine;

/// <summary>The fingers of the current frame, oldest first. A lifted finger stays until the frame ends.</summary>
internal sealed class TouchState(MouseState mouse)
{
    private readonly List<Touch> touches = [];
    /// <summary>
    /// Parallel to touches: one index means one finger in both lists, so they grow and shrink
    /// together.
    /// </summary>
    private readonly List<long> fingers = [];
    private long? mouseFinger;

    public ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(touches);

    public void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsOver)
            {
                touches.RemoveAt(i);
                fingers.RemoveAt(i);
            }
            else
            {
                touches[i] = touches[i] with { Stage = TouchStage.Stationary };
            }
        }
    }

    public bool TryChange(long finger, TouchStage stage, Vector2 position)
    {
        var index = fingers.IndexOf(finger);
        if (index < 0)
        {
            // An unlisted finger's move or lift counts as handled, since false would leave it
            // blocking the queue.
            if (stage != TouchStage.Began) return true;
            if (touches.Count == 0) mouseFinger = finger;
            index = touches.Count;
            touches.Add(new Touch(FreeId(), position, stage));
            fingers.Add(finger);
        }
        else
        {
            // Landing, moving and lifting each get a frame of their own.
            var current = touches[index].Stage;
            if (current != TouchStage.Stationary && (current, stage) != (TouchStage.Moved, TouchStage.Moved)) return false;
            touches[index] = touches[index] with { Position = position, Stage = stage };
        }

        if (finger == mouseFinger)
        {
            mouse.Follow(touches[index]);
            if (touches[index].IsOver) mouseFinger = null;
        }

        return true;
    }

    /// <summary>
    /// The smallest id not in use: with 0 and 2 taken, the range 0 to 2 leaves 1.
    /// </summary>
    private int FreeId() => Enumerable.Range(0, touches.Count + 1).Except(touches.Select(touch => touch.Id)).First();
}
