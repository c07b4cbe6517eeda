namespace Quorvant.Qorn.Tools;

/// <summary>A scene or a template as the checks see it: its objects, and the words that say where it is.</summary>
public sealed record Piece(string Where, IReadOnlyList<SceneObject> Roots)
{
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.SelfAndDescendants());

    public IEnumerable<Component> Components => Objects.SelectMany(each => each.Components);

    public string PlaceOf(SceneObject target) => $"{Where} {target.Path}";

    public string PlaceOf(Component component) => $"{Where} {component.Owner.Path} ({component.GetType().Name})";
}
