namespace Quorvant.Qorn;

/// <summary>The face a fragment of the stars circle shows; stored as its number.</summary>
public enum StarsCircleFragmentState
{
    None = -1,
    Dark = 0,
    Light = 1,
}
