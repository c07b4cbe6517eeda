namespace Quorvant.Qorn;

/// <summary>The base of the components that load and release item data.</summary>
public abstract class ItemLoaderBase : Component
{
    /// <summary>Set while a room's item data are loading. The scene loader keeps the screen covered until it clears.</summary>
    public static bool WaitingForLoad { get; set; }
}
