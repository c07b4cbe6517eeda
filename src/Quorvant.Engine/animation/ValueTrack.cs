namespace Quorvant.Engine;

/// <summary>A track that writes a value of one kind to a thing found on its object.</summary>
/// <param name="find">The thing on the object that is changed, or null when it has none.</param>
/// <param name="blend">Mixes two values, all the second at weight 1.</param>
public sealed class ValueTrack<TTarget, TValue>(
    string path,
    string property,
    float length,
    Func<float, TValue> sample,
    Func<SceneObject, TTarget?> find,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend) : ClipTrack(path, property)
    where TTarget : class
{
    public override float Length => length;

    public TValue Sample(float time) => sample(time);

    internal override TrackBinding? Bind(SceneObject animated) =>
        Below(animated, Path) is { } changed && find(changed) is { } target ? new Binding(this, target) : null;

    private void Write(TTarget target, TValue value) => write(target, value);

    private TValue Blend(TValue from, TValue to, float weight) => blend(from, to, weight);

    private sealed class Binding(ValueTrack<TTarget, TValue> track, TTarget target) : TrackBinding
    {
        public ValueTrack<TTarget, TValue> Track => track;

        public override (object Target, string Property) Key => (target, track.Property);

        public override void Apply(float time)
        {
            if (target.IsAlive) track.Write(target, track.Sample(time));
        }

        public override void Blend(TrackBinding from, float fromTime, float time, float weight)
        {
            if (from is not Binding earlier || !target.IsAlive) Apply(time);
            else track.Write(target, track.Blend(earlier.Track.Sample(fromTime), track.Sample(time), weight));
        }
    }
}
