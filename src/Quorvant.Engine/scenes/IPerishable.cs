namespace Quorvant.Engine;

/// <summary>Something that can be destroyed or released while references to it remain. Ask with <c>IsAlive</c>.</summary>
public interface IPerishable
{
    bool HasPerished { get; }
}
