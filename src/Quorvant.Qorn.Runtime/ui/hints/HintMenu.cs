namespace Quorvant.Qorn.UI;

/// <summary>
/// The hint menu: shows a puzzle's hints on three cards. A usable card is unlocked by holding it until it fills; it then
/// counts as used for good and opens. A used card opens and closes with a tap, and at most one card is open at a time.
/// </summary>
public sealed class HintMenu : Panel<IHintCollection>
{
    internal const string logPrefix = "[Hint Menu] ";

    internal HintDisplay[] hintDisplays = [];
    internal float fadeOutTarget;

    /// <summary>Hold progress per second: a full hold takes its inverse.</summary>
    internal float fillSpeed = 0.5f;

    internal HintCollection? testData;

    private SaveFile hintStorage = null!;
    private IHintCollection? currentCollection;
    private HintDisplayController[] controllers = [];

    /// <summary>Raised with the new number of hints used for the puzzle, once for each hint newly used.</summary>
    public static event Action<int>? HintUsed;

    public override bool AllowBackButton => true;

    public IReadOnlyList<HintDisplayController> Controllers => controllers;

    public override void Open(bool playAnimation)
    {
        HintDisplayController.hotController = null;
        base.Open(playAnimation);
    }

    /// <summary>Closing is always allowed; opening only while no other card is open.</summary>
    public bool RequestStateChange(HintDisplayController requester, bool isOpen)
    {
        if (!isOpen || !controllers.Any(controller => controller != requester && controller.IsOpen)) return true;

        Log.Info($"{logPrefix}Open request denied, other display is already open.", this);
        return false;
    }

    public void OpenHint(int index)
    {
        if (hintDisplays.FirstOrDefault(card => card.IsShownOpen) is { } shown)
        {
            Log.Error($"{logPrefix}Ignoring OpenHint({index}) because hint {shown.HintIndex} is already open.", this);
            return;
        }

        for (var i = 0; i < hintDisplays.Length; i++)
        {
            if (i != index)
            {
                hintDisplays[i].FadeTo(fadeOutTarget);
                continue;
            }

            hintDisplays[i].Open();
            SaveHintData(i);
        }
    }

    public void CloseHint(int index)
    {
        if (hintStorage.CurrentlyOpenHint == index) hintStorage.CurrentlyOpenHint = -1;
        for (var i = 0; i < hintDisplays.Length; i++)
        {
            if (i == index) hintDisplays[i].Close();
            else hintDisplays[i].FadeTo(1);
        }

        if (currentCollection is not null) RefreshState(currentCollection);
    }

    protected override void OnCreated()
    {
        hintStorage = SaveFile.Current;
        controllers = new HintDisplayController[hintDisplays.Length];
        for (var i = 0; i < hintDisplays.Length; i++)
        {
            controllers[i] = new HintDisplayController(hintDisplays[i], i, this);
            hintDisplays[i].Controller = controllers[i];
            hintDisplays[i].HintIndex = i;
        }

        ViewModel = testData;
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        foreach (var controller in controllers) controller.UpdateProgress(Time.Delta * fillSpeed);
    }

    /// <summary>The open card and the storage's note of it stay, so reopening on the same puzzle shows it open again.</summary>
    protected override void OnCloseTransitionFinished()
    {
        foreach (var card in hintDisplays) card.CloseInstant();
    }

    protected override void OnViewModelUpdated(IHintCollection viewModel)
    {
        if (viewModel != currentCollection)
        {
            currentCollection = viewModel;
            hintStorage.CurrentlyOpenHint = -1;
            foreach (var controller in controllers) controller.SetClosed();
        }

        RefreshState(viewModel);
        if (hintStorage.CurrentlyOpenHint is var open and >= 0 && open < controllers.Length) controllers[open].SetOpen();
    }

    private void RefreshState(IHintCollection collection)
    {
        var count = hintStorage.UsedHintCount(collection.PuzzleID);
        Log.Info($"{logPrefix}Hint count for {collection.PuzzleID}: {count}", this);
        for (var i = 0; i < Math.Min(collection.HintCount, controllers.Length); i++)
        {
            if (!collection.TryGetHintTemplate(i, out var template))
            {
                controllers[i].State = HintState.Locked;
                continue;
            }

            hintDisplays[i].ContentTemplate = template;
            controllers[i].State = i == count ? HintState.Usable : i < count ? HintState.Used : HintState.Locked;
        }
    }

    private void SaveHintData(int index)
    {
        hintStorage.CurrentlyOpenHint = index;
        if (currentCollection is not { } collection || hintStorage.UsedHintCount(collection.PuzzleID) >= index + 1) return;

        hintStorage.SetUsedHintCount(collection.PuzzleID, index + 1);
        HintUsed?.Invoke(index + 1);
    }
}
