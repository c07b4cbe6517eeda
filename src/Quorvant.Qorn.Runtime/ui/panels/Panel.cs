using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn.UI;

/// <summary>
/// A screen, popup or heads-up element, found by its identifier and kept on the stack of open panels whose top the back
/// key acts on. It blocks input while it opens, and tells the components below it of its transitions.
/// </summary>
public class Panel : Component
{
    public delegate void TransitionStartedDelegate(Panel panel, bool playAnimation);

    public delegate void TransitionFinished(Panel panel);

    private static readonly Dictionary<string, Panel> allPanels = [];
    private static readonly List<Panel> openPanels = [];

    internal string identifier = "";
    internal Canvas canvas = null!;
    internal PanelTransition? transition;
    internal PanelState panelState;

    /// <summary>With a transition, the closed panel stays shown and keeps taking the pointer, as the collapsed menu bar does.</summary>
    internal bool interactableWhenClosed;

    internal ClickBlocker? clickBlocker;
    internal bool blockInputDuringTransition = true;
    internal CanvasRaycaster? raycaster;

    private CanvasScaler? scaler;

    public event TransitionStartedDelegate? OpenTransitionStarted;

    public event TransitionFinished? OpenTransitionFinished;

    public event TransitionStartedDelegate? CloseTransitionStarted;

    public event TransitionFinished? CloseTransitionFinished;

    public static IReadOnlyDictionary<string, Panel> AllPanels => allPanels;

    /// <summary>The open panels, oldest first. A panel opened again at once while open stands in it twice.</summary>
    public static IReadOnlyList<Panel> OpenPanels => openPanels;

    /// <summary>The top of the open stack, or null.</summary>
    public static Panel? MostRecentOpenPanel => openPanels.Count > 0 && openPanels[^1].IsAlive ? openPanels[^1] : null;

    public bool Transitioning { get; private set; }

    public CanvasGroup? CanvasGroup { get; private set; }

    public bool IsOpen => panelState == PanelState.Open;

    /// <summary>Setting it only stores the state.</summary>
    public PanelState PanelState { get => panelState; set => panelState = value; }

    public string Identifier => identifier;

    public PanelTransition? Transition => transition;

    public Canvas Canvas => canvas;

    public int SortingOrder { get => canvas.SortingOrder; set => canvas.SortingOrder = value; }

    public virtual bool AllowBackButton => false;

    /// <summary>A panel with a backdrop is modal, and is drawn above the room while open.</summary>
    public bool DynamicSorting => clickBlocker is not null;

    public static bool TryGet(string identifier, [NotNullWhen(true)] out Panel? panel)
    {
        panel = allPanels.GetValueOrDefault(identifier);
        if (panel.IsAlive) return true;
        panel = null;
        return false;
    }

    public static bool TryGet<T>(string identifier, [NotNullWhen(true)] out T? panel) where T : Panel
    {
        panel = TryGet(identifier, out var found) ? found as T : null;
        return panel is not null;
    }

    public void Open() => Open(true);

    public void OpenInstant() => Open(false);

    public void Close() => Close(true);

    public void CloseInstant() => Close(false);

    public void Toggle()
    {
        if (IsOpen) Close(true);
        else Open(true);
    }

    /// <summary>Opens the next panel and closes this one, both animated at the same time.</summary>
    public void CloseWithFollowUp(Panel nextPanel)
    {
        nextPanel.Open(true);
        Close(true);
    }

    public virtual void OnBackButtonPressed() => Close(true);

    /// <summary>An animated open of an open panel is ignored; an instant one opens it again.</summary>
    public virtual void Open(bool playAnimation)
    {
        if (!Owner.IsActive || (playAnimation && IsOpen)) return;

        Log.Info($"[UI] Open panel: {Name}, animation: {(playAnimation ? "True" : "False")}", this);
        openPanels.Add(this);
        scaler?.Enabled = true;
        Owner.GetBelow<IScrollPositionHandler>()?.OnScrollPositionInitialized();
        panelState = PanelState.Open;

        OpenTransitionStarted?.Invoke(this, playAnimation);
        foreach (var child in Owner.GetAllBelow<IOpenStarted>(includeInactive: true)) child.OnPanelOpenStarted(this, playAnimation);
        clickBlocker?.OnPanelOpenStarted(this, playAnimation);
        if (DynamicSorting) MainUI.SortModalOnTop(this);
        if (blockInputDuringTransition) PlayerInputController.RequestInputBlock(this);

        RunTransition(1, playAnimation, OnOpenFinished);
        raycaster?.Enabled = true;
    }

    /// <summary>An animated close of a closed panel is ignored; an instant one closes it again.</summary>
    public virtual void Close(bool playAnimation)
    {
        if (playAnimation && !IsOpen) return;

        Log.Info($"[UI] Close panel: {Name}, animation: {(playAnimation ? "True" : "False")}", this);

        // This also ends the block of an open that has not finished yet.
        if (blockInputDuringTransition) PlayerInputController.RevokeInputBlock(this);
        panelState = PanelState.Closed;

        CloseTransitionStarted?.Invoke(this, playAnimation);
        foreach (var child in Owner.GetAllBelow<ICloseStarted>(includeInactive: true)) child.OnPanelCloseStarted(this, playAnimation);
        clickBlocker?.OnPanelCloseStarted(this, playAnimation);

        RunTransition(0, playAnimation, OnCloseFinished);
    }

    protected virtual void OnOpenTransitionFinished() { }

    protected virtual void OnCloseTransitionFinished() { }

    protected override void OnCreated()
    {
        if (string.IsNullOrEmpty(identifier)) identifier = Name.Replace("Panel_", "", StringComparison.Ordinal);
        canvas ??= Owner.GetAbove<Canvas>() ?? Owner.GetBelow<Canvas>(includeInactive: true)
            ?? throw new InvalidOperationException($"The panel {Name} has no canvas.");
        CanvasGroup = Get<CanvasGroup>();
        scaler = Get<CanvasScaler>();

        // Every panel shows its stored state at once, through the whole open or close path.
        if (IsOpen) Open(false);
        else Close(false);
    }

    protected override void OnActivated()
    {
        if (allPanels.TryGetValue(identifier, out var registered) && registered.IsAlive && registered != this)
        {
            Log.Error($"Panel already registered: {identifier}", this);
            return;
        }

        allPanels[identifier] = this;
    }

    protected override void OnDeactivated()
    {
        // A duplicate that was refused must not take the first panel's entry with it.
        if (allPanels.TryGetValue(identifier, out var registered) && registered == this) allPanels.Remove(identifier);
        AbandonTransition();
    }

    protected override void OnRemoved()
    {
        // A panel destroyed with its scene would otherwise stay on the stack and stop the back key for good.
        openPanels.RemoveAll(panel => panel == this);
        AbandonTransition();
    }

    /// <summary>A transition cut off by deactivation never completes, so its block is given up here.</summary>
    private void AbandonTransition()
    {
        if (blockInputDuringTransition) PlayerInputController.RevokeInputBlock(this);
        if (!Transitioning) return;
        transition?.Stop();
        Transitioning = false;
    }

    private void OnOpenFinished()
    {
        OpenTransitionFinished?.Invoke(this);
        OnOpenTransitionFinished();
        foreach (var child in Owner.GetAllBelow<IOpenFinished>(includeInactive: true)) child.OnPanelOpenFinished(this);
        Transitioning = false;
        if (blockInputDuringTransition) PlayerInputController.RevokeInputBlock(this);
        SetInteractable(true);
    }

    private void OnCloseFinished()
    {
        if (transition is null || !interactableWhenClosed)
        {
            canvas.Enabled = false;
            raycaster?.Enabled = false;
            scaler?.Enabled = false;
        }

        openPanels.Remove(this);
        CloseTransitionFinished?.Invoke(this);
        OnCloseTransitionFinished();
        Transitioning = false;
        foreach (var child in Owner.GetAllBelow<ICloseFinished>(includeInactive: true)) child.OnPanelCloseFinished(this);
        if (DynamicSorting) MainUI.ResetModalSorting(this);
        SetInteractable(interactableWhenClosed);
    }

    private void RunTransition(float target, bool playAnimation, Action completion)
    {
        Transitioning = true;

        // Shown while closing too, so that the closing animation is seen.
        if (transition is null || !interactableWhenClosed) canvas.Enabled = true;
        if (blockInputDuringTransition) SetInteractable(false);

        if (transition is null) completion();
        else transition.Animate(target, !playAnimation, completion);
    }

    // The group stays interactable so that controls keep their normal look; only the pointer is kept out.
    private void SetInteractable(bool interactable)
    {
        if (CanvasGroup is null) return;
        CanvasGroup.Interactable = true;
        CanvasGroup.BlocksPointer = interactable;
    }
}
