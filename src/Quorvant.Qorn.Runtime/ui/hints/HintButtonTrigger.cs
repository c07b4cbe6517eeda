using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The in-room hint button's action: opens the hint menu on the current puzzle's hints, if it has any.</summary>
public sealed class HintButtonTrigger : Component
{
    internal string hintMenuID = "HintMenu";

    public void RequestHint()
    {
        if (Scenes.Find<PuzzleManager>()?.CurrentHints is not { } hints) return;
        if (Panel.TryGet<HintMenu>(hintMenuID, out var menu)) menu.Open(hints);
    }
}
