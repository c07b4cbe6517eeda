using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Engine;

/// <summary>The one way to ask whether a scene object, component or asset is still there.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] object? thing)
    {
        /// <summary>False for null, and for anything that has been destroyed or released.</summary>
        public bool IsAlive => thing is not (null or IPerishable { HasPerished: true });
    }
}
