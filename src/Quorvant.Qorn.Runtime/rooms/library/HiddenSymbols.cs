namespace Quorvant.Qorn;

/// <summary>The ten symbols of the hidden-symbols lock's rings. Each is a ring symbol, the first as well: there is no empty one.</summary>
public enum HiddenSymbols
{
    Plus = 0,
    B = 1,
    RotatedE = 2,
    I = 3,
    Wave = 4,
    Triangle = 5,
    CT = 6,
    MirroredN = 7,
    RotatedF = 8,
    O = 9,
}
