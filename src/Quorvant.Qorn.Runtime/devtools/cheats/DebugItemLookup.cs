namespace Quorvant.Qorn;

/// <summary>The items that the debug menu offers, by ID, with their icons.</summary>
public sealed class DebugItemLookup : LookupTableAsset<string, Sprite?>;
