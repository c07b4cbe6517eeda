namespace Quorvant.Qorn.UI;

/// <summary>Asks the player for a text, such as a profile's name.</summary>
public interface ITextInputProvider
{
    string Text { get; }

    /// <summary>Whether the last request ended with a confirmation.</summary>
    bool Submitted { get; }

    /// <summary>A routine that ends when the request is over.</summary>
    IEnumerable<Wait> RequestText(string textPlaceHolder, int characterLimit);
}
