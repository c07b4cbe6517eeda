/*
 * Components enter these lists on activation and leave on deactivation. A newcomer also queues for
 * RunFirstFrame, and the other walks pass over it until that has called its first-frame hook.
 */
using System.Reflection;

namespace Quorvant.Engine;

/// <summary>Calls the per-frame hooks of the running components, in the order in which they were activated.</summary>
internal sealed class FrameHooks
{
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly LiveList<Component> physicsStep = new();
    /// <summary>
    /// Indexed by the phase's value, so the values must run from 0 without gaps, in running order.
    /// </summary>
    private readonly LiveList<Component>[] frame = [.. Enum.GetValues<FramePhase>().Select(_ => new LiveList<Component>())];
    private readonly LiveList<Component> lateFrame = new();
    private readonly Dictionary<Type, LiveList<Component>[]> listsByType = [];

    public void Add(Component component)
    {
        // Remove leaves the queue alone: a stopped component is ignored at its turn, and a second
        // entry does nothing.
        if (!component.HadFirstFrame) awaitingFirstFrame.Enqueue(component);
        foreach (var list in ListsOf(component)) list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in ListsOf(component)) list.Remove(component);
    }

    /// <summary>
    /// Components that these hooks activate join the queue and are served in the same call.
    /// </summary>
    public void RunFirstFrame()
    {
        while (awaitingFirstFrame.TryDequeue(out var component)) component.RunFirstFrame();
    }

    public void RunPhysicsStep() => physicsStep.ForEach(static component =>
    {
        if (component.HadFirstFrame) component.OnPhysicsStep();
    });

    public void RunFrame()
    {
        foreach (var phase in frame)
        {
            phase.ForEach(static component =>
            {
                // A component activated in an earlier phase may already be listed here, before its
                // first-frame hook.
                if (component.HadFirstFrame) component.OnFrame();
            });
        }
    }

    public void RunLateFrame() => lateFrame.ForEach(static component =>
    {
        if (component.HadFirstFrame) component.OnLateFrame();
    });

    // Most components have no per-frame hook. Listing only those that override one keeps an idle frame cheap.
    private LiveList<Component>[] ListsOf(Component component)
    {
        var type = component.GetType();
        if (listsByType.TryGetValue(type, out var known)) return known;

        List<LiveList<Component>> lists = [];
        if (Overrides(type, nameof(Component.OnPhysicsStep))) lists.Add(physicsStep);
        // The phase is read from the first component of the type and cached for all, so it must
        // not differ between instances.
        if (Overrides(type, nameof(Component.OnFrame))) lists.Add(frame[(int)component.Phase]);
        if (Overrides(type, nameof(Component.OnLateFrame))) lists.Add(lateFrame);
        return listsByType[type] = [.. lists];
    }

    /// <summary>
    /// The lookup finds the most derived version, which Component declares only if nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
