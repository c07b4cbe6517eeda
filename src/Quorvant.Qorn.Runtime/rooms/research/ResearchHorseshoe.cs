namespace Quorvant.Qorn;

/// <summary>
/// The horseshoe on the research table: its two hinges stay fixed until its slider has been pulled out once, and then
/// turn freely, each remembered at the area it was left. It keeps state only and never solves by itself.
/// </summary>
public sealed class ResearchHorseshoe : SaveableInteractionElement<ResearchHorseshoeSaveData>
{
    [Required]
    internal PullableObject slider = null!;
    internal Rotatable[] hinges = [];

    public void LoadState()
    {
        // A record from elsewhere may hold another number of hinges, or areas that these hinges do not have.
        if (saveData.HingeAreas?.Length != hinges.Length) saveData.HingeAreas = new int[hinges.Length];

        for (var i = 0; i < hinges.Length; i++)
        {
            if (saveData.SliderExtended) hinges[i].EnableInput();
            else hinges[i].DisableInput();

            if ((uint)saveData.HingeAreas[i] >= (uint)hinges[i].AreaCount) saveData.HingeAreas[i] = 0;
            hinges[i].SetArea(saveData.HingeAreas[i], recordInput: false);
        }
    }

    protected override void OnActivated()
    {
        slider.Pulled += OnSliderPulled;
        foreach (var hinge in hinges) hinge.AreaChangedAdvanced += OnHingeAreaChangedAdvanced;
        LoadState();
    }

    protected override void OnDeactivated()
    {
        slider.Pulled -= OnSliderPulled;
        foreach (var hinge in hinges) hinge.AreaChangedAdvanced -= OnHingeAreaChangedAdvanced;
    }

    private void OnSliderPulled()
    {
        Log.Info("Slider Pulled", this);
        saveData.SliderExtended = true;
        foreach (var hinge in hinges) hinge.EnableInput();
    }

    private void OnHingeAreaChangedAdvanced(int area, Rotatable hinge)
    {
        var index = Array.IndexOf(hinges, hinge);
        if (index >= 0) saveData.HingeAreas[index] = area;
    }
}
