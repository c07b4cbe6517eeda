using System.Runtime.CompilerServices;

namespace Quorvant.Engine;

/// <summary>
/// Keyed changes of an object and those below it over time, with calls at set times. A content builder writes one as a
/// chain: <c>new AnimationClip("Open").Angles("lid", (0, Vector3.Zero), (0.5f, new(-100, 0, 0))).Event(0.5f, "OnOpened")</c>.
/// </summary>
public sealed class AnimationClip(string name)
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];
    private float? measured;

    public string Name => name;

    /// <summary>Whether it starts again from the beginning when it reaches its end.</summary>
    public bool Loops { get; init; }

    /// <summary>In seconds: the last key or event unless it is set longer or shorter.</summary>
    public float Length
    {
        get => field > 0 ? field : measured ??= Math.Max(tracks.Count == 0 ? 0 : tracks.Max(track => track.Length), events.Count == 0 ? 0 : events[^1].Time);
        init;
    }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Add(ClipTrack track)
    {
        tracks.Add(track);
        measured = null;
        return this;
    }

    /// <summary>The local position, smoothly through the keys.</summary>
    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(Smooth(path, "LocalPosition", keys, static (transform, value) => transform.LocalPosition = value));

    /// <summary>The local turns about x, y and z in degrees, smoothly through the keys: 0 to 720 turns twice.</summary>
    public AnimationClip Angles(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(Smooth(path, "LocalAngles", keys, static (transform, value) => transform.LocalAngles = value));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(Smooth(path, "LocalScale", keys, static (transform, value) => transform.LocalScale = value));

    /// <summary>Switches the object on and off; the animator must sit above it to switch it back on.</summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Steps<SceneObject, bool>(path, static (changed, active) => changed.Active = active, keys, "Active");

    /// <summary>The sprite of the object's sprite renderer.</summary>
    public AnimationClip Sprite(string path, params (float Time, Sprite Value)[] keys) =>
        Steps<SpriteRenderer, Sprite>(path, static (renderer, sprite) => renderer.Sprite = sprite, keys, "Sprite");

    /// <summary>The colour of the object's sprite renderer, straight between the keys.</summary>
    public AnimationClip Color(string path, params (float Time, Color Value)[] keys) =>
        Colors<SpriteRenderer>(path, static (renderer, color) => renderer.Color = color, keys, "Color");

    /// <summary>A number of the material of the object's renderer, which the renderer then has to itself.</summary>
    public AnimationClip MaterialFloat(string path, string property, Curve curve) =>
        Float<Renderer>(path, (renderer, value) => renderer.Material.SetFloat(property, value), curve, $"Material.{property}");

    /// <summary>Any number of a component of the object, or of the object itself.</summary>
    /// <param name="property">Names what is changed, so that another clip's track of it blends with this one: by default the text of the writer.</param>
    public AnimationClip Float<T>(
        string path, Action<T, float> write, Curve curve, [CallerArgumentExpression(nameof(write))] string property = "")
        where T : class => Add(new ValueTrack<T, float>(path, property, curve.Duration, curve.Evaluate, Find<T>, write, float.Lerp));

    /// <summary>A colour of a component of the object, straight between the keys.</summary>
    /// <param name="property"><inheritdoc cref="Float" path="/param[@name='property']"/></param>
    public AnimationClip Colors<T>(
        string path, Action<T, Color> write, (float Time, Color Value)[] keys, [CallerArgumentExpression(nameof(write))] string property = "")
        where T : class => Add(new ValueTrack<T, Color>(
            path, property, LastTime(keys), new Gradient(keys).Evaluate, Find<T>, write, Engine.Color.Lerp));

    /// <summary>A value that jumps at each key and holds until the next, such as a flag or a picture.</summary>
    /// <param name="property"><inheritdoc cref="Float" path="/param[@name='property']"/></param>
    public AnimationClip Steps<T, TValue>(
        string path, Action<T, TValue> write, (float Time, TValue Value)[] keys, [CallerArgumentExpression(nameof(write))] string property = "")
        where T : class
    {
        if (keys.Length == 0) throw new ArgumentException("A track of steps needs a key.", nameof(keys));
        return Add(new ValueTrack<T, TValue>(
            path, property, LastTime(keys), time => HeldAt(keys, time), Find<T>, write, static (from, to, weight) => weight < 0.5f ? from : to));
    }

    /// <summary>Calls the operation of that name on the components of the animated object when playback passes the time.</summary>
    public AnimationClip Event(float time, string function, object? argument = null)
    {
        var happening = new AnimationEvent(time, function, argument);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, happening);
        measured = null;
        return this;
    }

    public override string ToString() => Name;

    private static ValueTrack<Transform, Vector3> Smooth(
        string path, string property, (float Time, Vector3 Value)[] keys, Action<Transform, Vector3> write)
    {
        var x = Curve.Smooth([.. keys.Select(key => (key.Time, key.Value.X))]);
        var y = Curve.Smooth([.. keys.Select(key => (key.Time, key.Value.Y))]);
        var z = Curve.Smooth([.. keys.Select(key => (key.Time, key.Value.Z))]);
        return new ValueTrack<Transform, Vector3>(
            path, property, LastTime(keys), time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)),
            static changed => changed.Transform, write, Vector3.Lerp);
    }

    private static T? Find<T>(SceneObject changed) where T : class => changed as T ?? changed.Transform as T ?? changed.Get<T>();

    private static float LastTime<TValue>((float Time, TValue Value)[] keys) => keys.Length == 0 ? 0 : keys.Max(key => key.Time);

    private static TValue HeldAt<TValue>((float Time, TValue Value)[] keys, float time)
    {
        var held = keys[0].Value;
        foreach (var key in keys)
        {
            if (key.Time <= time) held = key.Value;
        }

        return held;
    }
}
