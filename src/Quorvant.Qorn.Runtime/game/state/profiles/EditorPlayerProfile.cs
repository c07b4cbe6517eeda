namespace Quorvant.Qorn;

/// <summary>The hidden slot for development runs, whose save file is never written.</summary>
public sealed class EditorPlayerProfile(int slotIndex) : IPlayerProfile
{
    /// <summary>A prepared state that a development tool wants the hidden slot to start from.</summary>
    public static SaveFile? OverrideSaveFile;

    private static SaveFile? editorSaveFile;

    public string Name
    {
        get => "Editor";
        set { }
    }

    public int SlotIndex => slotIndex;

    public bool Exists => SaveFile.current?.Name == SaveFile.EditorSaveFileName || OverrideSaveFile is not null;

    public void LoadName() { }

    public void SaveName() { }

    public void LoadSaveFile()
    {
        SaveFile.CloseCurrent();
        editorSaveFile = OverrideSaveFile
            ?? editorSaveFile
            ?? new SaveFile { Name = SaveFile.EditorSaveFileName, SavePath = SaveFile.DisallowSavePath };
        SaveFile.Current = editorSaveFile;
    }

    public void Delete() => SaveFile.current?.Delete();
}
