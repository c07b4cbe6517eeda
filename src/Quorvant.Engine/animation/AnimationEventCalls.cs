using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvant.Engine;

/// <summary>Delivers animation events to the operations that they name, as clips have no other way to reach the rules.</summary>
internal static class AnimationEventCalls
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Operations = new();

    /// <summary>Calls every fitting operation on the object's components. An event that none receives is a mistake of the clip.</summary>
    public static void Send(SceneObject animated, AnimationEvent happening)
    {
        var received = false;
        foreach (var component in animated.Components.ToArray())
        {
            foreach (var operation in Operations.GetOrAdd((component.GetType(), happening.Function), Find))
            {
                if (Arguments(operation, happening) is not { } arguments) continue;
                received = true;
                Guard.Run(component, receiver => operation.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        if (!received) Log.Error($"Nothing on {animated.Path} receives the animation event \"{happening.Function}\".", animated.Components.Count > 0 ? animated.Components[0] : null);
    }

    private static MethodInfo[] Find((Type Type, string Name) key) =>
        [.. key.Type.GetMethods(Instance).Where(method => method.Name == key.Name && method.GetParameters().Length <= 1)];

    private static object?[]? Arguments(MethodInfo operation, AnimationEvent happening)
    {
        if (operation.GetParameters() is not [var parameter]) return [];

        var type = parameter.ParameterType;
        if (type == typeof(AnimationEvent)) return [happening];
        if (happening.Argument is null) return type.IsValueType ? null : [null];
        return type.IsInstanceOfType(happening.Argument) ? [happening.Argument] : null;
    }
}
