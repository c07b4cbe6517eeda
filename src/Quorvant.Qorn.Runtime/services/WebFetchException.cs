namespace Quorvant.Qorn;

/// <summary>A download that was refused or failed; its message says why, and never holds more than the address.</summary>
public sealed class WebFetchException(string message, Exception? inner = null) : Exception(message, inner);
