namespace Quorvant.Qorn;

/// <summary>The record of a mechanism that needs an item to be inserted.</summary>
public interface IInsertableItemStateProvider
{
    bool ItemInserted { get; }
}
