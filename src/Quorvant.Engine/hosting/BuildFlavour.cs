namespace Quorvant.Engine;

/// <summary>How the engine was compiled; the whole game is always built in one configuration.</summary>
public static class BuildFlavour
{
#if DEBUG
    public const bool IsDevelopment = true;
#else
    public const bool IsDevelopment = false;
#endif
}
