namespace Quorvant.Engine;

/// <summary>All that the engine is told about a game.</summary>
/// <param name="Register">Adds the game's scenes, templates and data assets to the catalog.</param>
/// <param name="FirstScene">The scene that is loaded before the first frame.</param>
public sealed record GameDefinition(Action<AssetCatalog> Register, string? FirstScene = null);
