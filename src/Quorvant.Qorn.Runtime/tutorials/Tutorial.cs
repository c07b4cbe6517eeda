using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// One step of a tutorial sequence: it shows its text, starts the effect on its object, lets the player use the
/// colliders its step allows, and then waits in <see cref="ExecuteStep"/> for what the player must do.
/// </summary>
public abstract class Tutorial : Component
{
    [TextKey]
    internal string? textKey;
    internal TutorialPanelPosition panelPosition = TutorialPanelPosition.Bottom;
    internal float startDelay;
    internal bool showContinueButton;
    [TextKey]
    internal string continueButtonTextKey = "";

    public event Action? Started;

    /// <summary>The panel of the running step; set only by <see cref="Play"/>.</summary>
    protected TutorialPanel? TutorialPanel { get; private set; }

    /// <summary>True while the step waits for what the player must do, its text shown and its colliders on.</summary>
    public bool IsWaitingForPlayer { get; private set; }

    public IEnumerable<Wait> Play(TutorialPanel? panel)
    {
        Log("Started: " + Owner.Name);
        TutorialPanel = panel;
        yield return Wait.Seconds(startDelay);
        yield return Wait.NextFrame;

        Guard.RunEach(Started);
        StartEffects();
        foreach (var wait in ShowText(panel)) yield return wait;

        EnableSelectiveInput();
        IsWaitingForPlayer = true;
        foreach (var wait in ExecuteStep()) yield return wait;

        IsWaitingForPlayer = false;

        Log("Finished: " + Owner.Name);
    }

    public void HideVisuals()
    {
        StopEffects();
        HideTextPanel();
    }

    /// <summary>Called on every step before its sequence starts; a step may switch itself off here to be left out.</summary>
    public virtual void OnBeforeTutorialSequence() { }

    protected void HideTextPanel()
    {
        if (TutorialPanel.IsAlive) TutorialPanel!.Close();
    }

    protected virtual void StartEffects() => Effect?.StartEffect();

    protected virtual void StopEffects() => Effect?.StopEffect();

    /// <summary>What the player must do before the sequence goes on. The base waits a frame.</summary>
    protected virtual IEnumerable<Wait> ExecuteStep()
    {
        yield return Wait.NextFrame;
    }

    protected void Log(string message) => EngineServices.Log.Info("[Tutorial] " + message, this);

    private ITutorialEffect? Effect => Owner.GetAll<ITutorialEffect>().FirstOrDefault();

    private void EnableSelectiveInput() => Get<SelectiveInput>()?.Enable();

    private IEnumerable<Wait> ShowText(TutorialPanel? panel)
    {
        if (!panel.IsAlive) yield break;

        if (panel!.IsOpen || panel.Transitioning)
        {
            var closed = new WaitForPanelCloseFinished(panel);
            panel.Close();
            yield return closed;
        }

        panel.SetPanelPosition(panelPosition);
        panel.ShowContinueButton(showContinueButton, continueButtonTextKey);
        if (string.IsNullOrEmpty(textKey)) yield break;

        var opened = new WaitForPanelOpenFinished(panel);
        panel.Open(textKey);
        yield return opened;
    }
}
