namespace Quorvant.Engine;

/// <summary>
/// A named node of a scene, which carries components. A new object is in no scene, so it can be put together in peace:
/// no hook runs until it joins one.
/// </summary>
public sealed class SceneObject : IPerishable
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool destroying;
    private bool destroyed;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras and rays pick objects. A child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            UpdateActivation();
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's place among its siblings. Too large a value makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Transform.OnChildrenChanged();
        }
    }

    bool IPerishable.HasPerished => destroyed;

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{component} is already on an object.");

        component.Owner = this;
        components.Add(component);
        component.Create();
        component.UpdateActivation();
        return component;
    }

    public SceneObject AddChild(string name, Transform? transform = null) =>
        AddChild(new SceneObject(name, transform) { Layer = Layer });

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent?.IsAtOrBelow(this) == true) throw new InvalidOperationException($"{Path} cannot be its own ancestor.");

        var pose = Transform.LocalToWorld;
        Detach();
        Parent = parent;
        Attach(parent is null ? Scene : parent.Scene);
        if (keepWorldPose) Transform.SetWorldPose(pose);
        UpdateActivation();
    }

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first component of a type or interface on this object, which must have one.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(DestroyNow);

    public void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Name;

    /// <summary>Every hook runs before anything perishes, so that the objects can still take leave of each other.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> roots)
    {
        var objects = roots.SelectMany(root => root.SelfAndDescendants()).Where(each => !each.destroying).ToList();
        var doomed = objects.SelectMany(each => each.components).ToList();

        foreach (var each in objects) (each.destroying, each.IsActive) = (true, false);
        foreach (var component in doomed) component.UpdateActivation();
        foreach (var component in doomed) component.RunRemovalHooks();
        foreach (var component in doomed) component.Perish();
        foreach (var each in objects)
        {
            if (each.Parent is not { destroying: true }) each.Detach();
            each.destroyed = true;
        }
    }

    internal static void ActivateTogether(IEnumerable<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots) root.SpreadActivation(affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.UpdateActivation();
    }

    internal void MoveToTopOf(Scene scene)
    {
        Detach();
        Attach(scene);
        UpdateActivation();
    }

    internal void Forget(Component component) => components.Remove(component);

    private void UpdateActivation()
    {
        if (IsActive != ShouldBeActive()) ActivateTogether([this]);
    }

    private bool ShouldBeActive() => Active && !destroying && (Parent?.IsActive ?? Scene?.IsLoaded ?? false);

    private void SpreadActivation(List<Component> affected)
    {
        if (IsActive == ShouldBeActive()) return;

        IsActive = !IsActive;
        affected.AddRange(components);
        Parent?.Transform.OnChildrenChanged();
        foreach (var child in children) child.SpreadActivation(affected);
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent?.Transform.OnChildrenChanged();
        Parent = null;
    }

    private void Attach(Scene? scene)
    {
        if (Scene != scene)
        {
            foreach (var each in this.SelfAndDescendants()) each.Scene = scene;
        }

        Siblings?.Add(this);
        Transform.OnParentChanged();
        Parent?.Transform.OnChildrenChanged();
    }
}
