namespace Quorvant.Engine;

/// <summary>Short ways to make and reach the rectangles of interface objects.</summary>
public static class Areas
{
    extension(SceneObject owner)
    {
        public AnchoredRect Area =>
            owner.Transform as AnchoredRect ?? throw new InvalidOperationException($"{owner.Path} has no anchored rectangle.");

        /// <summary>Adds a child with the given rectangle, or one that fills this object.</summary>
        public SceneObject AddArea(string name, AnchoredRect? area = null) => owner.AddChild(name, area ?? new AnchoredRect());
    }
}
