namespace Quorvant;

/// <summary>
/// Marks a field that the scene must set: the check fails on a component whose field is still null, an empty text or an
/// empty list once its scene or template is built.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
