namespace Quorvant.Qorn;

/// <summary>
/// The box that holds the poltergeist: a lid and hinges that lock each other. The hinges turn only while the lid is
/// shut, and the lid opens only once every hinge is open.
/// </summary>
public sealed class PoltergeistBox : Component
{
    [Required]
    internal Rotatable lid = null!;
    internal List<Rotatable> hinges = [];

    private RotatableInput? lidInput;
    private RotatableInput?[] hingeInputs = [];
    private PoltergeistSaveData saveData = null!;

    protected override void OnCreated()
    {
        lidInput = lid.Get<RotatableInput>();
        hingeInputs = [.. hinges.Select(hinge => hinge.Get<RotatableInput>())];
        saveData = SaveFile.Current.GetInteractionElementSaveData<PoltergeistSaveData>();

        if (saveData.BoxHingePositions?.Length != hinges.Count) saveData.BoxHingePositions = new int[hinges.Count];
        for (var i = 0; i < hinges.Count; i++) hinges[i].SetArea(saveData.BoxHingePositions[i], recordInput: false);
        lid.SetArea(saveData.BoxLidPosition, recordInput: false);
        UpdateBoxInput();

        lid.AreaChanged += OnLidChanged;
        foreach (var hinge in hinges) hinge.InputConfirmedAdvanced += OnHingeChanged;
    }

    protected override void OnRemoved()
    {
        lid.AreaChanged -= OnLidChanged;
        foreach (var hinge in hinges) hinge.InputConfirmedAdvanced -= OnHingeChanged;
    }

    private void OnLidChanged(int area)
    {
        saveData.BoxLidPosition = area;
        UpdateBoxInput();
    }

    private void OnHingeChanged(int area, Rotatable hinge)
    {
        saveData.BoxHingePositions![hinges.IndexOf(hinge)] = area;
        UpdateBoxInput();
    }

    private void UpdateBoxInput()
    {
        foreach (var input in hingeInputs) input?.Enabled = saveData.BoxClosed;
        lidInput?.Enabled = saveData.HingesOpen;
    }
}
