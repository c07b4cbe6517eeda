namespace Quorvant.Qorn;

/// <summary>Where in the library the poltergeist can hide; <see cref="None"/> once he is caught.</summary>
public enum HideoutID
{
    None = 0,
    Chandelier = 1,
    Clock = 2,
    CandleHolder = 3,
    Box = 4,
    Door = 5,
}
