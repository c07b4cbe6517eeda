namespace Quorvant.Qorn.UI;

/// <summary>One entry of the debug menu, which wraps one developer command and makes the widget that works it.</summary>
public interface IDebugOption : ICommandProvider
{
    string Tab { get; }

    string? DisplayName { get; }

    Sprite? Icon { get; }

    int SortingOrder { get; }

    /// <summary>The menu that shows the option; a button may close it.</summary>
    Panel? DebugMenuPanel { set; }

    IDebugOptionProvider? Provider { get; set; }

    /// <summary>Makes the option's widget under the parent, and returns its rectangle.</summary>
    AnchoredRect InstantiateWidget(SceneObject parent);

    /// <summary>Lets go of the widget made last.</summary>
    void ReleaseWidgetInstance();
}
