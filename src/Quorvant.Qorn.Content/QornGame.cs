namespace Quorvant.Qorn.Content;

/// <summary>Castle Qorn as the engine is told of it: its scenes and assets, starting with the scene "Boot".</summary>
public static class QornGame
{
    public static GameDefinition Definition { get; } = new(Register, "Boot");

    public static void Register(AssetCatalog catalog)
    {
    }
}
