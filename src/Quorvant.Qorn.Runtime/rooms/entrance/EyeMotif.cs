namespace Quorvant.Qorn;

/// <summary>The pictures that the mechanical eye's ball and the eye lock's rings can show; <see cref="None"/> is none yet.</summary>
public enum EyeMotif
{
    None = 0,
    AM1 = 1,
    AM2 = 2,
    AM3 = 3,
    AM4 = 4,
}
