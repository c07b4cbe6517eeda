using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>A text read and dismissed with a click anywhere. It stays on screen until the next step's text replaces it.</summary>
public sealed class Tutorial_TextOnly : Tutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        yield return new WaitForMouseClick();
    }
}
