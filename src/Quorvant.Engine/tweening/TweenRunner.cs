namespace Quorvant.Engine;

/// <summary>Makes tweens and moves them on each frame. A tween with a target ends when the target is destroyed.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public ValueTween<float> To(Func<float> get, Action<float> set, float to, float seconds, object? target = null) =>
        To(get, set, to, seconds, float.Lerp, target);

    public ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, object? target = null) =>
        To(get, set, to, seconds, Vector2.Lerp, target);

    public ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, object? target = null) =>
        To(get, set, to, seconds, Vector3.Lerp, target);

    public ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float seconds, object? target = null) =>
        To(get, set, to, seconds, Color.Lerp, target);

    /// <summary>Turns the shortest way.</summary>
    public ValueTween<Quaternion> To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds, object? target = null) =>
        To(get, set, to, seconds, Quaternion.Slerp, target);

    public ValueTween<T> To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, object? target)
        where T : struct => Run(new ValueTween<T>(get, set, to, seconds, blend, target));

    /// <summary>Feeds a number that runs between two values to a callback, from the tween's start on.</summary>
    public ValueTween<float> Between(float from, float to, float seconds, Action<float> set, object? target = null) =>
        To(() => from, set, to, seconds, target);

    public Sequence Sequence(object? target = null) => Run(new Sequence(target));

    /// <summary>Calls back after a time.</summary>
    public Tween After(float seconds, Action callback, object? target = null) =>
        Sequence(target).AppendInterval(seconds).OnComplete(callback);

    /// <summary>Whether a tween of the target is still to play.</summary>
    public bool IsTweening(object target) => tweens.Exists(tween => tween.Target == target && tween.IsActive);

    /// <summary>Kills every tween of a target that is not part of a sequence.</summary>
    public void KillAll(object target, bool complete = false)
    {
        foreach (var tween in tweens.FindAll(tween => tween.Target == target && !tween.IsNested)) tween.Kill(complete);
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested) tweens[i].Advance();
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private T Run<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }
}
