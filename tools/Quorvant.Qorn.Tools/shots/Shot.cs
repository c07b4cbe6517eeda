namespace Quorvant.Qorn.Tools;

/// <summary>A picture that was written, and the words under its thumbnail on the contact sheet.</summary>
public sealed record Shot(string Path, string Caption);
