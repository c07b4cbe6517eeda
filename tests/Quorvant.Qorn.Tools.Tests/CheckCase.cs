namespace Quorvant.Qorn.Tools.Tests;

/// <summary>A rule with a game that breaks it, the words its finding must hold, and a like game that keeps it.</summary>
public sealed record CheckCase(ICheck Check, Action<Fixture> Bad, string Expected, Action<Fixture> Good);
