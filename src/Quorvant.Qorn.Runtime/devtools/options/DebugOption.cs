namespace Quorvant.Qorn.UI;

/// <summary>The common part of the debug menu's entries: the tab and label live in the wrapped command.</summary>
public abstract class DebugOption<TCommand>(TCommand command) : IDebugOption where TCommand : Command
{
    /// <summary>The catalog keys of the widgets begin with this, followed by the widget's kind.</summary>
    public const string WidgetKeyPrefix = "DebugOptionWidget_";

    private AssetHandle<SceneObject>? widgetHandle;

    public TCommand Command { get; } = command;

    public string Tab { get => Command.Tab; set => Command.Tab = value; }

    public string Group { set => Command.Group = value; }

    public string? DisplayName { get => Command.DisplayName; set => Command.DisplayName = value; }

    public Sprite? Icon { get => Command.Icon; set => Command.Icon = value; }

    public int SortingOrder { get; set; }

    public Panel? DebugMenuPanel { get; set; }

    public IDebugOptionProvider? Provider { get; set; }

    public IEnumerable<Command?> CreateCommands()
    {
        yield return Command;
    }

    public abstract AnchoredRect InstantiateWidget(SceneObject parent);

    public void ReleaseWidgetInstance()
    {
        OnReleaseWidget();
        widgetHandle?.Release();
        widgetHandle = null;
    }

    protected virtual void OnReleaseWidget() { }

    /// <summary>Spawns the catalog's widget of that kind at once, and finds the first component of the type on it or below.</summary>
    protected AnchoredRect InstantiateResource<T>(string kind, SceneObject parent, out T component) where T : Component
    {
        widgetHandle = Catalog.Spawn(WidgetKeyPrefix + kind, parent);
        var widget = widgetHandle.Finish() ?? throw new InvalidOperationException($"The debug widget '{kind}' could not be made.");
        component = widget.GetBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The debug widget '{kind}' has no {typeof(T).Name}.");
        return (AnchoredRect)widget.Transform;
    }
}
