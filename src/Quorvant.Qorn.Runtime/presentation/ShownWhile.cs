namespace Quorvant.Qorn;

/// <summary>Keeps objects shown exactly while a condition of the scene holds, looked at every frame: candles that burn while someone is shut in.</summary>
public sealed class ShownWhile : Component
{
    [Required]
    internal Func<bool> condition = null!;

    internal SceneObject[] targets = [];

    protected override void OnActivated() => OnFrame();

    protected override void OnFrame()
    {
        var shown = condition();
        foreach (var target in targets)
        {
            if (target.Active != shown) target.Active = shown;
        }
    }
}
