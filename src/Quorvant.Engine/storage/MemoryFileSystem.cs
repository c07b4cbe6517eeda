namespace Quorvant.Engine;

/// <summary>A folder in memory, which a test can look into, carry over a restart and make fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Called with the file's name before each operation. It throws to make the operation fail.</summary>
    public Action<FileOperation, string>? Before { get; set; }

    public string Location => "memory";

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name)
    {
        Before?.Invoke(FileOperation.Read, name);
        return [.. Contents(name)];
    }

    public void Write(string name, ReadOnlySpan<byte> contents)
    {
        Before?.Invoke(FileOperation.BeginWrite, name);
        Files[name] = contents[..(contents.Length / 2)].ToArray();
        Before?.Invoke(FileOperation.FinishWrite, name);
        Files[name] = contents.ToArray();
    }

    public void Move(string from, string to)
    {
        Before?.Invoke(FileOperation.Move, from);
        Files[to] = Contents(from);
        Files.Remove(from);
    }

    public void Delete(string name)
    {
        Before?.Invoke(FileOperation.Delete, name);
        Files.Remove(name);
    }

    private byte[] Contents(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);
}
