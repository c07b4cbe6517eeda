namespace Quorvant.Engine;

/// <summary>A folder on the disk, created when it is first written to.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public string Location => folder;

    // Not File.Exists, which also says no when it may not look: a save behind a locked folder would pass for absent.
    public bool Exists(string name)
    {
        try
        {
            File.GetAttributes(PathOf(name));
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return exception is not (FileNotFoundException or DirectoryNotFoundException);
        }
    }

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(contents);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
