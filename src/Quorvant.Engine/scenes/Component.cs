namespace Quorvant.Engine;

/// <summary>A piece of behaviour on a scene object.</summary>
public abstract class Component : IPerishable
{
    private List<Routine>? routines;
    private bool created;
    private bool removing;
    private bool removed;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    /// <summary>The component's own switch. A disabled component is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) UpdateActivation();
        }
    } = true;

    /// <summary>Enabled and on an active object: true from <see cref="OnActivated"/> to <see cref="OnDeactivated"/>.</summary>
    public bool IsRunning { get; private set; }

    bool IPerishable.HasPerished => removed;

    internal bool HadFirstFrame { get; private set; }

    protected internal virtual FramePhase Phase => FramePhase.Normal;

    /// <inheritdoc cref="SceneObject.Get"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the steps up to their first wait now, and the rest over time, while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps, outlivesDeactivation: false);
        if (Owner.IsActive) return Start(routine);

        Log.Error($"{GetType().Name} cannot start a routine while its object is inactive.", this);
        routine.Stop();
        return routine;
    }

    /// <summary>Calls the action after a time, even if the object is inactive by then, unless it has been destroyed.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return Start(new Routine(this, Steps(), outlivesDeactivation: true));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops this component's routines, but not its delayed calls.</summary>
    public void StopRoutines() => Stop(delayedCalls: false);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Scenes.Doom(RemoveNow);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the object first becomes active. Objects activated together are all created first.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once, before the component's first frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after all frame hooks, routines and animations, before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Runs when a component that has been created is destroyed, and when the game quits.</summary>
    protected virtual void OnRemoved() { }

    internal void Create()
    {
        if (created || removing || !Owner.IsActive) return;
        created = true;
        Guard.Run(this, static component => component.OnCreated());
    }

    internal void UpdateActivation()
    {
        var shouldRun = created && !removing && Enabled && Owner.IsActive;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun) Activate();
            else Deactivate();
        }

        if (!Owner.IsActive) StopRoutines();
    }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame || !IsRunning) return;
        HadFirstFrame = true;
        Guard.Run(this, static component => component.OnFirstFrame());
    }

    internal void RunRemovalHooks()
    {
        if (removing) return;
        removing = true;
        UpdateActivation();
        Stop(delayedCalls: true);
        if (created) Guard.Run(this, static component => component.OnRemoved());
    }

    internal void Perish() => removed = true;

    private void RemoveNow()
    {
        RunRemovalHooks();
        Perish();
        Owner.Forget(this);
    }

    private void Activate()
    {
        World.Current.Hooks.Add(this);
        Guard.Run(this, static component => component.OnActivated());
    }

    private void Deactivate()
    {
        World.Current.Hooks.Remove(this);
        Guard.Run(this, static component => component.OnDeactivated());
    }

    private Routine Start(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        return World.Current.Routines.Start(routine);
    }

    private void Stop(bool delayedCalls)
    {
        if (routines is not { Count: > 0 }) return;
        foreach (var routine in routines.ToArray())
        {
            if (delayedCalls || !routine.OutlivesDeactivation) routine.Stop();
        }
    }
}
