namespace Quorvant.Engine;

/// <summary>All that the engine is told about a game.</summary>
/// <param name="Register">Adds the game's scenes, templates and data assets to the catalog.</param>
/// <param name="FirstScene">The scene that is loaded before the first frame.</param>
public sealed record GameDefinition(Action<AssetCatalog> Register, string? FirstScene = null)
{
    /// <summary>The name by which stores and other programs know the game, such as "com.example.game".</summary>
    public string Identifier { get; init; } = "";

    /// <summary>Run once the first scene is loaded and its objects are created, before the first frame.</summary>
    public IReadOnlyList<Action> LoadHooks { get; init; } = [];
}
