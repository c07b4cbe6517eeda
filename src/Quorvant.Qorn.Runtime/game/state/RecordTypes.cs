using System.Collections.Frozen;

namespace Quorvant.Qorn;

/// <summary>
/// The game's own record types, by the name that a save file gives them. A save can name nothing else, so reading one
/// never loads an assembly or creates an object of its choosing.
/// </summary>
internal static class RecordTypes
{
    private const string GameAssemblyPrefix = "Quorvant.Qorn.";

    private static readonly FrozenDictionary<string, Type> byName = AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.FullName!.StartsWithFast(GameAssemblyPrefix))
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsAssignableTo(typeof(InteractionElementSaveData)) && !type.IsAbstract && !type.IsGenericType)
        .ToFrozenDictionary(NameOf);

    public static string NameOf(Type type) => type.AssemblyQualifiedName!;

    public static Type Named(string name) =>
        byName.GetValueOrDefault(name) ?? throw new InvalidDataException($"'{name}' names no record type.");

    /// <summary>
    /// Writes a new record of each type once, on a worker thread, so that the first save of a record in play does not
    /// spend a frame working out how to write its type. A type that fails here fails again, and is logged, in a real save.
    /// </summary>
    public static Task PrepareWritersAhead() => Task.Run(() =>
    {
        foreach (var type in byName.Values)
        {
            try
            {
                FieldJson.Write(Create(type));
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
            }
        }
    });

    /// <summary>Refuses a type that could be written but never read back.</summary>
    public static InteractionElementSaveData Create(Type type) => byName.ContainsKey(NameOf(type))
        ? (InteractionElementSaveData)Activator.CreateInstance(type)!
        : throw new ArgumentException($"{type} is not a record type that a save file can name.", nameof(type));
}
