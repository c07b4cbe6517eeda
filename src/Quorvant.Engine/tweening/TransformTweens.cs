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

        /// <summary>
        /// Rocks the object's angles about where they stand: <paramref name="vibrato"/> swings a second, each up to
        /// <paramref name="strength"/> degrees about each axis, in a direction up to <paramref name="randomness"/>
        /// degrees off the reverse of the last; when it fades out the swings shrink to nothing. It ends where it began.
        /// </summary>
        public Tween TweenShakeLocalAngles(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var start = transform.LocalAngles;
            var swings = ShakeSwings(strength, Math.Max(1, (int)MathF.Round(vibrato * seconds)), randomness, fadeOut);
            return Tweens.Between(0, 1, seconds, along =>
            {
                var at = along * (swings.Length - 1);
                var i = Math.Min((int)at, swings.Length - 2);
                transform.LocalAngles = start + Vector3.Lerp(swings[i], swings[i + 1], at - i);
            }, transform);
        }

        /// <summary>Moves along a path in the world, at a speed that only the ease changes.</summary>
        public Tween TweenPath(BezierPath path, float seconds) =>
            Tweens.Between(0, 1, seconds, along => transform.Position = path.PointAt(along), transform);
    }

    /// <summary>The offsets a shake passes through, from rest to rest.</summary>
    private static Vector3[] ShakeSwings(Vector3 strength, int count, float randomness, bool fadeOut)
    {
        var swings = new Vector3[count + 2];
        var direction = EngineServices.Chance.OnSphere();
        for (var k = 1; k <= count; k++)
        {
            var turn = Rotations.About(EngineServices.Chance.OnSphere(), EngineServices.Chance.Range(-randomness, randomness));
            direction = turn.Rotate(-direction);
            var size = fadeOut ? 1 - (k - 1f) / count : 1;
            swings[k] = strength * direction * size;
        }

        return swings;
    }

    private static Vector3 BlendAngles(Vector3 from, Vector3 to, float t) => from + t * new Vector3(
        Maths.AngleBetween(from.X, to.X),
        Maths.AngleBetween(from.Y, to.Y),
        Maths.AngleBetween(from.Z, to.Z));
}
