namespace Quorvant.Qorn;

/// <summary>The notebook's open page before and after a change.</summary>
public readonly record struct PageChangedArgs(int OldPageIndex, int NewPageIndex);
