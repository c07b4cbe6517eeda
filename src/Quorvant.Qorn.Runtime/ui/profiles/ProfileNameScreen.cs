namespace Quorvant.Qorn.UI;

/// <summary>A profile screen that asks for a name through the name panel.</summary>
public abstract class ProfileNameScreen : Panel
{
    internal const int NameLimit = 30;

    internal EnterProfileNamePanel enterProfileNamePanel = null!;

    protected ITextInputProvider TextInputProvider { get; private set; } = null!;

    public void InitializeKeyboard()
    {
        enterProfileNamePanel.Initialize();
        TextInputProvider = enterProfileNamePanel;
    }

    /// <summary>The name panel replaces the screen while it asks; an empty or blank name gives the starting one.</summary>
    protected IEnumerable<Wait> AskForName(ITextInputProvider provider, string startingName, Action<string> onNamed)
    {
        Log.Info("Requested keyboard.", this);
        if (provider is Panel namePanel) CloseWithFollowUp(namePanel);
        yield return Wait.For(provider.RequestText(startingName, NameLimit));

        if (!provider.Submitted)
        {
            Log.Info("Keyboard was cancelled.", this);
            yield break;
        }

        onNamed(string.IsNullOrWhiteSpace(provider.Text) ? startingName : provider.Text);
    }

    protected override void OnCreated()
    {
        InitializeKeyboard();
        base.OnCreated();
    }
}
