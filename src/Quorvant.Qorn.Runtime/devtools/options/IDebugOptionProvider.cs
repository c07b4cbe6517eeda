namespace Quorvant.Qorn.UI;

/// <summary>Offers entries to the debug menu. The sequence is read once, at registration, and may hold nulls.</summary>
public interface IDebugOptionProvider
{
    IEnumerable<IDebugOption?> CreateDebugOptions();
}
