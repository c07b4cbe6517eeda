namespace Quorvant.Engine;

/// <summary>A track tied to the thing that it changes on one animated object.</summary>
internal abstract class TrackBinding
{
    /// <summary>What is changed; two bindings with equal keys change the same value.</summary>
    public abstract (object Target, string Property) Key { get; }

    public abstract void Apply(float time);

    /// <summary>Writes a mix of another binding of the same key, at its own time, and this one: all this one at weight 1.</summary>
    public abstract void Blend(TrackBinding from, float fromTime, float time, float weight);
}
