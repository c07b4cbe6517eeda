namespace Quorvant.Qorn.Tools;

/// <summary>What the checks know of the string tables' own entries.</summary>
public static class TextTables
{
    /// <summary>Each table may say which language it is in, under this key; it is not a text of the game.</summary>
    public const string LanguageCodeKey = "LanguageCode";
}
