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

    /// <summary>
    /// The field starts with the placeholder selected, so that the default name is kept by a confirmation and replaced by
    /// the first letter typed.
    /// </summary>
    public IEnumerable<Wait> RequestText(string textPlaceHolder, int characterLimit)
    {
        (Submitted, Text) = (false, "");
        inputField.CharacterLimit = characterLimit;
        inputField.Text = textPlaceHolder;

        // A field takes no keyboard while its panel fades in, so it is given the keyboard once it can use it.
        while (!inputField.IsUsable) yield return Wait.NextFrame;
        inputField.Deselect();
        inputField.Select();
        while (!Submitted) yield return Wait.NextFrame;
        Close();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (initialized) inputField.Submitted -= OnSubmit;
    }
}
