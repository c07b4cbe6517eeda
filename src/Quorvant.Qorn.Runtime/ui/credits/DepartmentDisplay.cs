using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Shows one department of the credits: its icon, its heading and a label for each of its contributors.</summary>
public sealed class DepartmentDisplay : Component
{
    internal Image? iconDisplay;
    internal LocalizedText departmentNameLabel = null!;
    internal Template<Label> contributorNameTemplate = null!;
    internal SceneObject contributorNameParent = null!;

    private readonly List<SceneObject> contributors = [];

    // The localized lines keep their keys on the labels, so that they follow the language and the check sees each one.
    public void Display(Department department)
    {
        ClearDisplay();
        if (iconDisplay is not null)
        {
            iconDisplay.Sprite = department.Icon;
            iconDisplay.Owner.Active = department.Icon is not null;
        }

        departmentNameLabel.Localize(department.DepartmentNameKey);
        foreach (var contributor in department.Contributors2)
        {
            var label = contributorNameTemplate.Spawn(contributorNameParent);
            if (contributor.IsLocalized) label.Owner.Add(new LocalizedText { target = label, key = contributor.Name });
            else label.Text = contributor.Name;
            contributors.Add(label.Owner);
        }
    }

    public void ClearDisplay()
    {
        iconDisplay?.Sprite = null;
        departmentNameLabel.Localize(null);
        foreach (var contributor in contributors) contributor.DestroyNow();
        contributors.Clear();
    }
}
