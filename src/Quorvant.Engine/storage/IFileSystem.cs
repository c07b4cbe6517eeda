namespace Quorvant.Engine;

/// <summary>The bare operations on the files of one folder. Games use them through <see cref="DataFolder"/>.</summary>
public interface IFileSystem
{
    /// <summary>Where the folder is, to tell the user.</summary>
    string Location { get; }

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file and returns once its bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> contents);

    /// <summary>Renames a file in one step, replacing any that has the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
