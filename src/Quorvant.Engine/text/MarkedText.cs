namespace Quorvant.Engine;

/// <summary>A text without its markup, and the runs in which the markup styles it.</summary>
public sealed record MarkedText(string Plain, IReadOnlyList<TextRun> Runs);
