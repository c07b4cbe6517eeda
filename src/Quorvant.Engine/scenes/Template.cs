namespace Quorvant.Engine;

/// <summary>Makes copies of an object. Each is complete before it joins a scene and its first hook runs.</summary>
/// <param name="build">Builds a new object that is in no scene.</param>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no scene yet.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy under the parent, or without one at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null) return parent.AddChild(Build());

        var scene = Scenes.Active ?? throw new InvalidOperationException("There is no scene to spawn into.");
        return scene.Add(Build());
    }
}

/// <summary>A template whose copies are known by a component of their root.</summary>
/// <param name="build">Builds a new object that is in no scene, and returns that component.</param>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner) where T : Component
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();
}
