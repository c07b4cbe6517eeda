namespace Quorvant.Engine;

/// <summary>The folder of the user's saves and preferences. Its operations throw what <see cref="IsFileError"/> accepts.</summary>
public sealed class DataFolder(IFileSystem files)
{
    public string Location => files.Location;

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => files.Exists(name);

    public byte[] Read(string name) => files.Read(name);

    /// <summary>Writes a file all or nothing: however this ends, the name holds the old contents or the new.</summary>
    public void Replace(string name, ReadOnlySpan<byte> contents)
    {
        var temporary = name + ".tmp";
        files.Write(temporary, contents);
        files.Move(temporary, name);
    }

    public void Delete(string name)
    {
        if (Exists(name)) files.Delete(name);
    }

    /// <summary>Moves a damaged file out of the way, where nothing overwrites it, and returns its new name.</summary>
    public string SetAside(string name)
    {
        var aside = $"{name}.unreadable";
        for (var number = 2; Exists(aside); number++) aside = $"{name}.unreadable{number}";
        files.Move(name, aside);
        return aside;
    }
}
