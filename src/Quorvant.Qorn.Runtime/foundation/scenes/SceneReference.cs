namespace Quorvant;

/// <summary>Names a scene by its path, and stands wherever a scene name is expected.</summary>
public readonly record struct SceneReference(string? ScenePath)
{
    public string Name => Path.GetFileNameWithoutExtension(ScenePath) ?? "";

    public bool IsValid => !string.IsNullOrEmpty(ScenePath);

    public static implicit operator string(SceneReference scene) => scene.ToName();

    public string ToName() => Name;

    // There is no editor, so no asset stands behind the reference.
    public override string ToString() => $"{Name}\n{ScenePath}\nEditor Asset: ";
}
