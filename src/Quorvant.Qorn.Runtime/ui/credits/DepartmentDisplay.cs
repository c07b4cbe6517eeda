using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Shows one department of the credits: its icon, its heading and a label for each of its contributors.</summary>
public sealed class DepartmentDisplay : Component
{
    internal Image? iconDisplay;
    internal Label departmentNameLabel = null!;
    internal Template<Label> contributorNameTemplate = null!;
    internal SceneObject contributorNameParent = null!;

    private readonly List<SceneObject> contributors = [];

    public void Display(Department department)
    {
        ClearDisplay();
        if (iconDisplay is not null)
        {
            iconDisplay.Sprite = department.Icon;
            iconDisplay.Owner.Active = department.Icon is not null;
        }

        departmentNameLabel.Text = Localization.GetString(department.DepartmentNameKey);
        foreach (var contributor in department.Contributors2)
        {
            var label = contributorNameTemplate.Spawn(contributorNameParent);
            label.Text = contributor.IsLocalized ? Localization.GetString(contributor.Name) : contributor.Name;
            contributors.Add(label.Owner);
        }
    }

    public void ClearDisplay()
    {
        iconDisplay?.Sprite = null;
        departmentNameLabel.Text = "";
        foreach (var contributor in contributors) contributor.DestroyNow();
        contributors.Clear();
    }
}
