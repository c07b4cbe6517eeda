namespace Quorvant.Qorn;

/// <summary>
/// The mechanical eye in the item view: strings hold its lids shut until the eraser has cut them all; then the lids
/// turn open, and while any lid is open the ball turns to one of its motifs, which the eye lock reads. It never solves
/// itself: cutting the last string tells of it through <see cref="Solved"/>, and the item changes.
/// </summary>
public sealed class MechanicalEye : SaveableInteractionElement<MechanicalEyeSaveData>
{
    public const int closedLidPosition = 0;

    internal List<MechanicalEyeString> eyeStrings = [];
    internal List<Rotatable> eyeLids = [];
    [Required]
    internal Rotatable eyeball = null!;

    /// <summary>The motif that each area of the ball shows, in area order.</summary>
    internal EyeMotif[] motifs = [];
    internal EyeMotif motifWhenLidsClosed;

    internal List<RotatableInput> eyeLidInputs = [];
    internal RotatableInput? eyeballInput;

    /// <summary>Raised when the last string has been cut.</summary>
    public event Action? Solved;

    protected override string logPrefix => "[Mechanical Eye] ";

    private bool AllStringsCut => Array.TrueForAll(saveData.EyeStringBrokenStates!, static cut => cut);

    private bool AnyLidOpen => Array.Exists(saveData.EyeLidPositions!, static position => position != closedLidPosition);

    protected override void OnCreated()
    {
        base.OnCreated();
        Validate();

        eyeLidInputs = [.. eyeLids.Select(InputOf).OfType<RotatableInput>()];
        eyeballInput = InputOf(eyeball);

        for (var i = 0; i < eyeStrings.Count; i++) eyeStrings[i].SetStateInstant(saveData.EyeStringBrokenStates![i]);
        for (var i = 0; i < eyeLids.Count; i++) eyeLids[i].SetArea(saveData.EyeLidPositions![i], recordInput: false);
        if (AreaOf(saveData.EyeMotif) is { } area) eyeball.SetArea(area, recordInput: false);
        UpdateInputs();

        foreach (var eyeString in eyeStrings) eyeString.Broken += OnStringBroken;
        foreach (var lid in eyeLids) lid.InputConfirmedAdvanced += OnLidConfirmed;
        eyeball.InputConfirmedAdvanced += OnEyeballConfirmed;
    }

    protected override void OnRemoved()
    {
        foreach (var eyeString in eyeStrings) eyeString.Broken -= OnStringBroken;
        foreach (var lid in eyeLids) lid.InputConfirmedAdvanced -= OnLidConfirmed;
        eyeball.InputConfirmedAdvanced -= OnEyeballConfirmed;
        base.OnRemoved();
    }

    private static RotatableInput? InputOf(Rotatable rotatable) => rotatable.rotatableInput ?? rotatable.Get<RotatableInput>();

    private void Validate()
    {
        if (saveData.EyeLidPositions?.Length != eyeLids.Count) saveData.EyeLidPositions = new int[eyeLids.Count];
        if (saveData.EyeStringBrokenStates?.Length != eyeStrings.Count) saveData.EyeStringBrokenStates = new bool[eyeStrings.Count];
        if (saveData.EyeMotif == EyeMotif.None) saveData.EyeMotif = motifWhenLidsClosed;
    }

    // A motif that no area of the ball shows leaves the ball where it is rather than turning it to no area.
    private int? AreaOf(EyeMotif motif)
    {
        var area = Array.IndexOf(motifs, motif);
        return area >= 0 && area < eyeball.AreaCount ? area : null;
    }

    private void UpdateInputs()
    {
        var lidsFree = AllStringsCut;
        foreach (var input in eyeLidInputs) input.Enabled = lidsFree;
        eyeballInput?.Enabled = AnyLidOpen;
    }

    private void OnStringBroken(MechanicalEyeString eyeString)
    {
        var index = eyeStrings.IndexOf(eyeString);
        var states = saveData.EyeStringBrokenStates!;

        // A string is cut once; hearing of it again must not tell of the last cut twice.
        if (states[index]) return;

        states[index] = true;
        UpdateInputs();
        Log.Info($"{logPrefix}String '{index}' broken.", this);
        if (AllStringsCut) Solved?.Invoke();
    }

    private void OnEyeballConfirmed(int area, Rotatable rotatable)
    {
        saveData.EyeMotif = motifs[area];
        Log.Info($"{logPrefix}Eyeball changed to {area}.", this);
    }

    private void OnLidConfirmed(int area, Rotatable lid)
    {
        saveData.EyeLidPositions![eyeLids.IndexOf(lid)] = area;
        if (!AnyLidOpen)
        {
            saveData.EyeMotif = motifWhenLidsClosed;
            if (AreaOf(motifWhenLidsClosed) is { } closedArea) eyeball.SetAreaAnimated(closedArea);
        }

        UpdateInputs();
    }
}
