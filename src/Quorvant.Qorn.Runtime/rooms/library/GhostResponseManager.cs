using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Holds a scene's ghost answers and gives the first that answers a question during the current puzzle.</summary>
public sealed class GhostResponseManager : SceneSingleton<GhostResponseManager>, IDebugOptionProvider
{
    /// <summary>In order of precedence between answers to the same question.</summary>
    internal List<GhostResponseData> responses = [];

    private bool alwaysReturnGhostResponses;

    public static GhostResponseManager? Current => instance;

    public GhostResponseData? GetGhostResponse(string query) =>
        responses.Find(response => (alwaysReturnGhostResponses || response.IsValidResponse(SaveFile.Current.CurrentPuzzle)) && response.IsValidQuery(query));

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ToggleCommandDebugOption
        {
            Tab = "Debug",
            DisplayName = "Always Return Ghost Responses",
            Value = alwaysReturnGhostResponses,
            ValueChanged = on => alwaysReturnGhostResponses = on,
        };
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
