using System.Runtime.CompilerServices;

namespace Quorvant.Qorn;

/// <summary>One source's wish that the player cannot touch anything. Requests are equal when their sources are.</summary>
public readonly record struct BlockingRequest
{
    private readonly string debugName;

    public BlockingRequest(object source)
    {
        Source = source;
        debugName = source switch
        {
            Component { Owner: { } owner } => $"{owner.Name} ({RuntimeHelpers.GetHashCode(source)})",
            SceneObject or Asset => $"{source} ({RuntimeHelpers.GetHashCode(source)})",
            _ => source.GetType().Name,
        };
    }

    public object Source { get; }

    public bool Equals(BlockingRequest other) => Equals(Source, other.Source);

    public override int GetHashCode() => Source?.GetHashCode() ?? 0;

    public override string ToString() => debugName;
}
