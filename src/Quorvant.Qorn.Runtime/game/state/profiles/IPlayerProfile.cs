namespace Quorvant.Qorn;

/// <summary>One slot for a player's name and progress.</summary>
public interface IPlayerProfile
{
    string Name { get; set; }

    int SlotIndex { get; }

    bool Exists { get; }

    void LoadName();

    void SaveName();

    /// <summary>Makes this profile's save file the current one.</summary>
    void LoadSaveFile();

    void Delete();
}
