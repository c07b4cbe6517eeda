using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The marker's tutorial, on Aurel's notebook: once the player holds both, the open inventory shows the notebook and
/// asks for a line written with the nib, a stroke of the blade and the blade put away, with the words above the item,
/// where they cover neither the book nor the tools. It plays once, wherever the marker is first taken into the inventory.
/// </summary>
public static class MarkerTutorial
{
    public const string Name = "MarkerTutorial";
    public const string UseMarker = "UseMarker";
    public const string UseEraser = "UseEraser";
    public const string StopUsingMarker = "StopUsingMarker";

    internal static void Build(SceneObject ui, Scene scene, ToolsPanel tools, InventoryPanel inventory, Workbench workbench)
    {
        var (nib, blade) = (tools.toolIconDisplays[0], tools.toolIconDisplays[1]);
        var tutorial = ui.AddChild(Name);
        // The painting step counts the leaves' paint from the moment the sequence starts, so it comes first.
        tutorial.AddChild(UseMarker).Add(new MarkerTutorial_UseMarker { textKey = "Tutorial_UseMarker", panelPosition = TutorialPanelPosition.Top, toolIconDisplay = nib });
        tutorial.AddChild(UseEraser).Add(new MarkerTutorial_UseEraser { textKey = "Tutorial_UseEraser", panelPosition = TutorialPanelPosition.Top, toolIconDisplay = blade, inventoryPanel = inventory });
        tutorial.AddChild(StopUsingMarker).Add(new MarkerTutorial_StopUsingMarker { textKey = "Tutorial_StopUsingMarker", panelPosition = TutorialPanelPosition.Top, toolIconDisplay = blade });
        tutorial.Add(new ToolTutorialSequence
        {
            saveKey = Name,
            toolID = GameItems.Marker,
            requieredActiveItem = scene.Assets.Get<ItemUIData>(GameItems.Notebook),
            workbench = workbench,
            inventoryPanel = inventory,
        });
    }
}
