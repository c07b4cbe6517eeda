namespace Quorvant.Qorn.UI;

/// <summary>The panel in which a name is typed. It has no cancel: it waits until a name is submitted.</summary>
public sealed class EnterProfileNamePanel : Panel, ITextInputProvider
{
    internal InputField inputField = null!;

    private bool initialized;

    public string Text { get; private set; } = "";

    public bool Submitted { get; private set; }

    public void Initialize()
    {
        if (initialized) return;
        inputField.Submitted += OnSubmit;
        initialized = true;
    }

    public void OnSubmit(string text) => (Text, Submitted) = (text, true);

    /// <summary>The field starts with the placeholder, so that the default name can be kept or edited.</summary>
    public IEnumerable<Wait> RequestText(string textPlaceHolder, int characterLimit)
    {
        (Submitted, Text) = (false, "");
        inputField.Select();
        inputField.CharacterLimit = characterLimit;
        inputField.Text = textPlaceHolder;
        while (!Submitted) yield return Wait.NextFrame;
        Close();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (initialized) inputField.Submitted -= OnSubmit;
    }
}
