namespace Quorvant.Qorn;

/// <summary>One line under a department of the credits: a name as it stands, or the key of a text in the player's language.</summary>
public readonly record struct Contributor(string Name, bool IsLocalized = false);
