using System.Reflection;

namespace Quorvant.Engine;

/// <summary>
/// Data assets that are compiled into an assembly as embedded JSON, for what the build itself writes and the catalog
/// should not carry.
/// </summary>
public static class BuiltInData
{
    /// <summary>Reads the embedded resource named <paramref name="name"/>.json, or returns null when there is none.</summary>
    /// <exception cref="System.Text.Json.JsonException">The resource is not JSON of the type.</exception>
    public static T? Load<T>(Assembly assembly, string name)
        where T : class
    {
        using var stream = assembly.GetManifestResourceStream($"{name}.json");
        if (stream is null) return null;

        using var reader = new StreamReader(stream);
        return FieldJson.Read<T>(reader.ReadToEnd());
    }
}
