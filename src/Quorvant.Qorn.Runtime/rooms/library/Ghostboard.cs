using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The spirit board in the item view. Holding the adderstone's sight on a letter types it; after each letter the typed
/// question is put to the ghost, and an answer is announced so that the stone can spell or draw it. Nothing of the
/// board is kept once it is put away.
/// </summary>
public sealed class Ghostboard : Component
{
    internal Transform? responsePatternPivot;
    internal float characterActivationDuration = 1;
    internal GhostNumberGlow? numberGlow;
    internal SoundEffect? letterSound;

    private readonly Dictionary<string, GhostboardCharacter> characters = [];
    private readonly List<GhostboardCharacter> responseTextCache = [];
    private string currentInput = "";
    private string currentOutput = "";

    /// <summary>The whole typed question after each change.</summary>
    public static event Action<string>? InputChanged;

    /// <summary>The whole of the ghost's answer so far after each change.</summary>
    public static event Action<string>? OutputChanged;

    /// <summary>Raised when the typed question has an answer.</summary>
    public static event Action<ValidInputEventArgs>? ValidInput;

    /// <summary>Whether a board is out on the workbench; the stone then hangs further from the camera.</summary>
    public static bool GhostboardActive { get; private set; }

    /// <summary>When set, the next letter typed begins a new question.</summary>
    public bool ResetOnNextInput { get; set; }

    public Transform? ResponsePatternPivot => responsePatternPivot;

    public float CharacterActivationDuration => characterActivationDuration;

    public GhostNumberGlow? NumberGlow => numberGlow;

    /// <summary>Types a letter, or adds one to the ghost's answer as the stone spells it.</summary>
    public void AddCharacter(string character, bool output)
    {
        letterSound?.RequestPlay();
        if (output)
        {
            currentOutput += character;
            OutputChanged?.Invoke(currentOutput);
            return;
        }

        if (ResetOnNextInput)
        {
            ResetInput();
            ResetOnNextInput = false;
        }

        ResetOutput();
        currentInput += character;
        InputChanged?.Invoke(currentInput);
        CheckForResponse();
    }

    public void ResetInput()
    {
        currentInput = "";
        InputChanged?.Invoke(currentInput);
    }

    public void ResetOutput()
    {
        currentOutput = "";
        OutputChanged?.Invoke(currentOutput);
    }

    /// <summary>The first letter to claim its string is the one that answers replay.</summary>
    public void RegisterCharacter(GhostboardCharacter character) => characters.TryAdd(character.Character, character);

    /// <summary>The board's letters for a text, in order; the list is reused by the next call.</summary>
    public List<GhostboardCharacter> GetCharactersFromString(string answer)
    {
        responseTextCache.Clear();
        foreach (var written in answer)
        {
            if (characters.TryGetValue(char.ToUpperInvariant(written).ToString(), out var letter)) responseTextCache.Add(letter);
            else Log.Warning($"Invalid ghost board character {written}", this);
        }

        return responseTextCache;
    }

    protected override void OnActivated()
    {
        ToolBehaviourBase.ActiveToolChanged += ResetAll;
        GhostboardActive = true;
    }

    protected override void OnDeactivated()
    {
        ResetInput();
        GhostboardActive = false;
        ToolBehaviourBase.ActiveToolChanged -= ResetAll;
    }

    private void ResetAll()
    {
        ResetInput();
        ResetOutput();
    }

    private void CheckForResponse()
    {
        if (GhostResponseManager.Current?.GetGhostResponse(currentInput) is not { } response) return;

        ResetOutput();
        ValidInput?.Invoke(new ValidInputEventArgs(this, response));
    }

    /// <summary>A question that the ghost answers: the board it was typed on, and the answer.</summary>
    public sealed record ValidInputEventArgs(Ghostboard Ghostboard, GhostResponseData Response);
}
