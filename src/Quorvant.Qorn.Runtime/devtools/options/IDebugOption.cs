namespace Quorvant.Qorn.UI;

/// <summary>One entry of the debug menu, which wraps one developer command.</summary>
public interface IDebugOption : ICommandProvider
{
    string Tab { get; }

    string? DisplayName { get; }

    int SortingOrder { get; }

    IDebugOptionProvider? Provider { get; set; }
}
