namespace Quorvant.Engine;

/// <summary>The points at which a <see cref="MemoryFileSystem"/> can be made to fail.</summary>
public enum FileOperation
{
    Read,
    BeginWrite,

    /// <summary>The file holds the first half of its new contents.</summary>
    FinishWrite,

    Move,
    Delete,
}
