/*
 * Builds a room with a lock of two vertical levers that accepts more than one code. Each groove
 * carries the slider and the lock element, while the disc below it is the handle that the pointer
 * drags. The slider's steps and the element's symbols are parallel lists, so a change to one needs
 * the same change in the other.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public enum Pressure
{
    None = 0,
    Low = 1,
    Middle = 2,
    High = 3,
}

public sealed class ValvesSaveData : CombinationLockSaveData<Pressure>;

/// <summary>Two valve levers that slide up and down over three marks, and open for either of two settings.</summary>
internal static class Valves
{
    public static TestGame Start() => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_Valves", typeof(ValvesSaveData), []));

        var pipes = scene.Add("Pipes");
        pipes.Add(new PointerInputHandler());
        // Codes are read in the order of Elements: lever_0 High with lever_1 Low, or the reverse.
        var valves = new Lock { codes = [new() { Code = [Pressure.High, Pressure.Low] }, new() { Code = [Pressure.Low, Pressure.High] }] };
        for (var i = 0; i < 2; i++)
        {
            var groove = pipes.AddChild($"groove_{i}", new Transform { LocalPosition = new Vector3(-1.5f + 3 * i, 0, 0) });
            var lever = Stage.Disc(groove, $"lever_{i}", Vector2.Zero, 0.4f);
            var slider = groove.Add(new Slider2D { handle = lever.Add(new InputForwarder()), movementDimension = SliderDimension.Vertical, steps = [-1.5f, 0, 1.5f] });
            // Index 1 picks Middle, whose step is 0, so an untouched lever rests at the centre of
            // its groove.
            valves.Elements.Add(groove.Add(new Valve { CombinationLock = valves, Slider = slider, Symbols = [Pressure.Low, Pressure.Middle, Pressure.High], defaultSymbolIndex = 1 }));
        }

        pipes.Add(valves);
    });

    private sealed class Lock : MultiCombinationLock<Pressure, ValvesSaveData>;

    private sealed class Valve : CombinationLockSlider2D<Pressure, ValvesSaveData>
    {
        public override bool IsInvalidValue(Pressure symbol) => symbol == Pressure.None;
    }
}
