using Quorvant.RuvoLocalization;
namespace Quorvant.Qorn.Tests;

/// <summary>String tables made in place, to stand for a language's texts arriving.</summary>
internal static class Tables
{
    public static StringTableAsset Strings(params (string Key, string Text)[] entries)
    {
        var table = new StringTableAsset { Name = "Test" };
        foreach (var (key, text) in entries) table.AddNew(key, text);
        return table;
    }
}
