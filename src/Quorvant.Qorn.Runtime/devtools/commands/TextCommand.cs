namespace Quorvant;

/// <summary>A read-only text.</summary>
public sealed class TextCommand : DisplayCommand<string>;
