namespace Quorvant.Qorn;

/// <summary>
/// The base of every mechanism's saved state. The save file stores a record's type name and all of its fields, base
/// class first and in declared order, so renaming a record or one of its fields changes the save format.
/// </summary>
public class InteractionElementSaveData
{
    private bool solved;

    public bool Solved
    {
        get => solved;
        set => solved = value;
    }
}
