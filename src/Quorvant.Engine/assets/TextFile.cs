namespace Quorvant.Engine;

/// <summary>The contents of a text file among the assets.</summary>
public sealed record TextFile(string Text) : IOpenable<TextFile>
{
    public static TextFile Open(string path) => new(File.ReadAllText(path));
}
