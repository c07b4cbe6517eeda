/*
 * Funnels the overloads into one iterator, Matching: the predicate versions of FindAll hand it a
 * delegate that checks the starting point and begins the walk, and the generic ones flatten the
 * components of each object it yields. Single finds stop the walk at the first result. Find by
 * type below a root bypasses this and asks the hierarchy directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvant;

/// <summary>
/// Searches one scene or one hierarchy, depth first and inactive objects included. The sequences are lazy: they check
/// their arguments at their first step, and search afresh each time they are enumerated.
/// </summary>
public static class SceneQuery
{
    public static readonly Predicate<SceneObject> AnyObject = _ => true;

    public static T? Find<T>(Scene? scene) where T : class => FindAll<T>(scene).FirstOrDefault();

    public static T? Find<T>(SceneObject? root) where T : class => Checked(root).GetBelow<T>(includeInactive: true);

    public static SceneObject? Find(Scene? scene, Predicate<SceneObject> match) => FindAll(scene, match).FirstOrDefault();

    public static SceneObject? Find(SceneObject? root, Predicate<SceneObject> match) => FindAll(root, match).FirstOrDefault();

    /// <summary>
    /// The result is null exactly when this returns false; a scene that is not alive or a null
    /// predicate still throws.
    /// </summary>
    public static bool TryFind(Scene? scene, Predicate<SceneObject> match, [NotNullWhen(true)] out SceneObject? result) =>
        (result = Find(scene, match)) is not null;

    public static IEnumerable<T> FindAll<T>(Scene? scene) where T : class =>
        FindAll(scene, AnyObject).SelectMany(each => each.GetAll<T>());

    public static IEnumerable<T> FindAll<T>(SceneObject? root) where T : class =>
        FindAll(root, AnyObject).SelectMany(each => each.GetAll<T>());

    /// <summary>
    /// The roots are copied as the walk begins, so a caller may add or remove root objects between
    /// steps without disturbing the list being walked.
    /// </summary>
    public static IEnumerable<SceneObject> FindAll(Scene? scene, Predicate<SceneObject> match) =>
        Matching(() => Checked(scene).Roots.ToArray().SelectMany(root => root.SelfAndDescendants()), match);

    public static IEnumerable<SceneObject> FindAll(SceneObject? root, Predicate<SceneObject> match) =>
        Matching(() => Checked(root).SelfAndDescendants(), match);

    private static IEnumerable<SceneObject> Matching(Func<IEnumerable<SceneObject>> walk, Predicate<SceneObject>? match)
    {
        // Runs ahead of the predicate check, so a bad scene or root is the error reported when
        // both are wrong.
        var objects = walk();
        if (match is null)
        {
            throw new ArgumentNullException(
                nameof(match), "Invalid match predicate.\nUse SceneQuery.AnyObject to find every object of the scene.");
        }

        foreach (var each in objects)
        {
            if (match(each)) yield return each;
        }
    }

    private static Scene Checked(Scene? scene) =>
        scene.IsAlive ? scene : throw new ArgumentException("Invalid scene.", nameof(scene));

    private static SceneObject Checked(SceneObject? root) =>
        root.IsAlive ? root : throw new ArgumentNullException(nameof(root), "Invalid root.");
}
