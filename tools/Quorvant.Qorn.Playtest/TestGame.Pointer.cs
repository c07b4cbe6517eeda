namespace Quorvant.Qorn.Playtest;

// Plays with the mouse, at the screen positions where the scene's objects are seen, through real hit testing.
public sealed partial class TestGame
{
    /// <summary>The degrees that the pointer sweeps around a dial in one frame.</summary>
    private const float TurnStep = 10;

    private ScriptedInputDevices Mouse => Host.Input;

    /// <summary>The first object of that name in the loaded scenes, active or not.</summary>
    public SceneObject Object(string name) =>
        World.Scenes.Objects(includeInactive: true).FirstOrDefault(each => each.Name == name)
        ?? throw new InvalidOperationException($"No loaded scene has an object named '{name}'.");

    /// <summary>Where the middle of the object's shape, or of its rectangle on a canvas, is seen on the screen.</summary>
    public Vector2 ScreenPositionOf(string name) => ScreenPositionOf(Object(name));

    /// <summary>Where the middle of the object's shape, or of its rectangle on a canvas, is seen on the screen.</summary>
    public static Vector2 ScreenPositionOf(SceneObject target)
    {
        if (target.Transform is AnchoredRect area && target.GetAbove<Canvas>() is { } canvas)
            return canvas.WorldToScreen(area.ToWorldPoint(area.Rect.Center.WithZ(0)));

        var shape = target.GetBelow<Shape2D>(includeInactive: true) ?? throw new InvalidOperationException($"'{target.Name}' has no shape to point at.");
        return OnScreen(shape.WorldBounds.Center.WithZ(target.Transform.Position.Z));
    }

    public TestGame Click(string name) => ClickAt(ScreenPositionOf(name));

    public TestGame ClickAt(Vector2 screenPosition)
    {
        Mouse.Click(screenPosition);
        return Settle();
    }

    /// <summary>Presses on the object, keeps the pointer still there for a time, and lets go.</summary>
    public TestGame Hold(string name, float seconds)
    {
        Mouse.MoveMouse(ScreenPositionOf(name));
        Mouse.PressMouse();
        Settle().Pass(seconds);
        Mouse.ReleaseMouse();
        return Settle();
    }

    /// <summary>Turns the mouse wheel over a screen position, notches in being positive.</summary>
    public TestGame Wheel(float notches, Vector2 at)
    {
        Mouse.MoveMouse(at);
        Mouse.TurnWheel(notches);
        return Settle();
    }

    /// <summary>Strikes a key once.</summary>
    public TestGame Press(Key key)
    {
        Mouse.Strike(key);
        return Settle();
    }

    /// <summary>Types a text into whatever has the keyboard.</summary>
    public TestGame Type(string text)
    {
        Mouse.Type(text);
        return Settle();
    }

    /// <summary>Presses on the object and lets go over the other one, moving a few pixels a frame.</summary>
    public TestGame Drag(string name, string onto) => DragAlong([ScreenPositionOf(name), ScreenPositionOf(onto)]);

    /// <summary>Presses at the first point, passes through the others in straight lines, and lets go at the last.</summary>
    public TestGame DragAlong(IReadOnlyList<Vector2> way)
    {
        PutDown(way[0]);
        Settle();
        for (var i = 1; i < way.Count; i++)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(way[i - 1], way[i]) / 20));
            for (var step = 1; step <= steps; step++)
            {
                MoveDown(Vector2.Lerp(way[i - 1], way[i], step / (float)steps));
                Settle();
            }
        }

        LiftAt(way[^1]);
        return Settle();
    }

    // A drag is the mouse's on the desktop and a finger's on a touch screen, whose item view follows fingers alone.
    private bool Touches => Host.Device.Kind == DeviceKind.Mobile;

    /// <summary>Presses the mouse, or puts a finger down, at a screen position.</summary>
    public void PutDown(Vector2 at)
    {
        if (Touches)
        {
            Mouse.Touch(1, TouchStage.Began, at);
            return;
        }

        Mouse.MoveMouse(at);
        Mouse.PressMouse();
    }

    /// <summary>Moves the pressed mouse, or the finger that is down, to a screen position.</summary>
    public void MoveDown(Vector2 to)
    {
        if (Touches) Mouse.Touch(1, TouchStage.Moved, to);
        else Mouse.MoveMouse(to);
    }

    /// <summary>Lets go of the mouse, or lifts the finger, where it is.</summary>
    public void LiftAt(Vector2 at)
    {
        if (Touches) Mouse.Touch(1, TouchStage.Ended, at);
        else Mouse.ReleaseMouse();
    }

    /// <summary>Brings a control to show an area or step: drags a dial round, or taps a tap dial, and waits until it rests.</summary>
    public TestGame Turn(string name, int to)
    {
        var target = Object(name);
        if (target.Get<TapDialBase>() is { } tapDial) return TapUntil(name, tapDial, to);
        var dial = target.Get<RotatableDial>() ?? throw new InvalidOperationException($"'{name}' cannot be turned.");

        return TurnBy(name, dial.GetAngleToArea(to));
    }

    /// <summary>Drags a dial round its pivot by an angle, anticlockwise for a positive one, and waits until it rests.</summary>
    public TestGame TurnBy(string name, float degrees)
    {
        var dial = Object(name).Require<RotatableDial>();
        var pivot = dial.Transform.Position;
        var arm = Vector3.UnitY * (ShapeOf(name).WorldBounds.Size.Y * 0.35f);
        var count = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(degrees) / TurnStep) + 1);
        var way = Enumerable.Range(0, count).Select(i => OnScreen(pivot + Rotations.About(Vector3.UnitZ, degrees * i / (count - 1)).Rotate(arm)));

        DragAlong([.. way]);
        return WaitUntil(() => !dial.IsTracking, what: $"{name} to come to rest");
    }

    /// <summary>Drags a slider's handle to the place of one of its steps, or a world distance past it, and waits until it rests.</summary>
    public TestGame Slide(string handle, int to, float beyond = 0)
    {
        var forwarder = Object(handle).Require<InputForwarder>();
        var slider = World.Scenes.FindAll<Slider2D>().FirstOrDefault(each => each.handle == forwarder)
            ?? throw new InvalidOperationException($"'{handle}' is the handle of no slider.");

        var end = slider.GetWorldPositionOnSlider(slider.steps[to] + beyond);
        DragAlong([ScreenPositionOf(handle), OnScreen(end)]);
        return WaitUntil(() => !slider.IsSnapping, what: $"{handle} to come to rest");
    }

    /// <summary>The area that a dial shows, or the step of a tap dial.</summary>
    public int AreaShownBy(string name)
    {
        var target = Object(name);
        return target.Get<TapDialBase>()?.CurrentRotationIndex
            ?? target.Get<Rotatable>()?.GetNearestAreaIndex()
            ?? throw new InvalidOperationException($"'{name}' shows no area.");
    }

    private TestGame TapUntil(string name, TapDialBase dial, int to)
    {
        for (var taps = 0; dial.CurrentRotationIndex != to; taps++)
        {
            if (taps > dial.RotationCount) throw new InvalidOperationException($"'{name}' does not come to step {to} when tapped.");
            Click(name);
            WaitUntil(() => dial is not TapDial { IsTurning: true }, what: $"{name} to stop turning");
        }

        return this;
    }

    private Shape2D ShapeOf(string name) =>
        Object(name).GetBelow<Shape2D>(includeInactive: true) ?? throw new InvalidOperationException($"'{name}' has no shape to point at.");

    /// <summary>Where a point of the world is seen on the screen, in pixels from the bottom left.</summary>
    public static Vector2 OnScreen(Vector3 world) =>
        (Camera.Main ?? throw new InvalidOperationException("No main camera shows the scene.")).WorldToScreen(world).XY;

    /// <summary>One frame, and more while input waits for later frames.</summary>
    private TestGame Settle()
    {
        Step();
        return WaitUntil(() => !Input.HasBacklog, what: "the input to be delivered");
    }
}
