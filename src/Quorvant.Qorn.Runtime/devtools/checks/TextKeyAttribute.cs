namespace Quorvant;

/// <summary>
/// Marks a field that holds the key of a text in the string tables, so that the check can tell which keys the game uses and
/// fail on one that a language lacks.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;
