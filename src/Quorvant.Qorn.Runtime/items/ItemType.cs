namespace Quorvant.Qorn;

/// <summary>Where an item shows: in the scrolling list, in a fixed slot, or as a tool beside the workbench.</summary>
public enum ItemType
{
    Regular = 0,
    Special = 1,
    Tool = 2,
}
