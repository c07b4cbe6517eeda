using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvant.Qorn.Playtest;

/// <summary>
/// Puts the statics of an assembly back as a new process would have them, so that one process can run many games.
/// Fields and events return to their first value, and collections that began empty are emptied.
/// </summary>
public sealed class StaticState
{
    private readonly List<Action> resets = [];

    /// <summary>Notes the first values. No game may have run yet.</summary>
    public StaticState(Assembly assembly)
    {
        const BindingFlags ownStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // A generic base has statics of its own for each type that closes it.
        var fields = assembly.GetTypes()
            .SelectMany(SelfAndBases)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(ownStatics))
            .Where(field => !field.IsLiteral);
        foreach (var field in fields) Note(field);
    }

    public void Reset()
    {
        foreach (var reset in resets) reset();
    }

    private void Note(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly) resets.Add(() => field.SetValue(null, first));

        if (first is IEnumerable items && first.GetType().GetMethod("Clear", []) is { } clear && !items.Cast<object>().Any())
            resets.Add(() => clear.Invoke(first, null));
    }

    private static IEnumerable<Type> SelfAndBases(Type type) => type.BaseType is { } parent ? [type, .. SelfAndBases(parent)] : [type];

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));
}
