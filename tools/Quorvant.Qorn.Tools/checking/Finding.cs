namespace Quorvant.Qorn.Tools;

/// <summary>One thing that a check found wrong, and where it is.</summary>
/// <param name="Where">A scene, template or asset, and the path of the object in it.</param>
public sealed record Finding(string Where, string What)
{
    public override string ToString() => $"{Where}: {What}";
}
