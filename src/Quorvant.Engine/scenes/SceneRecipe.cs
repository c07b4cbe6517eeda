namespace Quorvant.Engine;

/// <summary>A scene as the catalog holds it: the code that fills an empty scene.</summary>
public sealed record SceneRecipe(Action<Scene> Build);
