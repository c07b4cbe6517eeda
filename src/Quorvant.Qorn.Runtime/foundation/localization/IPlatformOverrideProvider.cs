namespace Quorvant.RuvoLocalization;

/// <summary>A table that either is a base table or replaces base entries on one platform.</summary>
public interface IPlatformOverrideProvider
{
    /// <summary><see cref="PlatformAbstraction.PlatformName.None"/> for a base table.</summary>
    PlatformAbstraction.PlatformName PlatformOverride { get; }
}
