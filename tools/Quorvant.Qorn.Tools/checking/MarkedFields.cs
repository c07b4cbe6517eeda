/*
 * Looks up attributed fields by reflection, once per pair of searched type and attribute type, and
 * answers later calls for the same pair from a shared cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvant.Qorn.Tools;

/// <summary>The fields of a type, its bases' included, that carry an attribute, with the attribute.</summary>
public static class MarkedFields
{
    private static readonly ConcurrentDictionary<(Type, Type), (FieldInfo, Attribute)[]> known = [];

    public static IEnumerable<(FieldInfo Field, T Mark)> Of<T>(Type type) where T : Attribute =>
        known.GetOrAdd((type, typeof(T)), static key => Find(key.Item1, key.Item2)).Select(pair => (pair.Item1, (T)pair.Item2));

    private static (FieldInfo, Attribute)[] Find(Type type, Type attribute)
    {
        // Reflection on a derived type leaves out its bases' private fields, so the loop visits
        // each base itself; DeclaredOnly keeps an inherited public or protected field from being
        // found twice.
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        List<(FieldInfo, Attribute)> found = [];
        for (var each = type; each is not null; each = each.BaseType)
        {
            foreach (var field in each.GetFields(declared))
            {
                if (field.GetCustomAttribute(attribute) is { } mark) found.Add((field, mark));
            }
        }

        return [.. found];
    }
}
