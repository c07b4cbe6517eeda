namespace Quorvant.Engine;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tweens.To(() => transform.Position, value => transform.Position = value, to, seconds, transform);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds, transform);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds, transform);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            Tweens.To(() => transform.Rotation, value => transform.Rotation = value, to, seconds, transform);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Tweens.To(() => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds, transform);

        /// <summary>Turns about each axis on its own, each the shortest way.</summary>
        public ValueTween<Vector3> TweenLocalAngles(Vector3 to, float seconds) =>
            Tweens.To(() => transform.LocalAngles, value => transform.LocalAngles = value, to, seconds, BlendAngles, transform);

        /// <summary>Turns through every degree between the angles as given, whole turns included: 0 to 720 turns twice.</summary>
        public ValueTween<Vector3> TweenLocalAnglesThrough(Vector3 to, float seconds) =>
            Tweens.To(() => transform.LocalAngles, value => transform.LocalAngles = value, to, seconds, transform);

        /// <summary>Moves along a path in the world, at a speed that only the ease changes.</summary>
        public Tween TweenPath(BezierPath path, float seconds) =>
            Tweens.Between(0, 1, seconds, along => transform.Position = path.PointAt(along), transform);
    }

    private static Vector3 BlendAngles(Vector3 from, Vector3 to, float t) => from + t * new Vector3(
        Maths.AngleBetween(from.X, to.X),
        Maths.AngleBetween(from.Y, to.Y),
        Maths.AngleBetween(from.Z, to.Z));
}
