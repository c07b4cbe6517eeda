namespace Quorvant.Qorn;

/// <summary>Moves a value towards a target so that it comes to rest there without overshooting, however long the frame.</summary>
public static class CriticalDamping
{
    public static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var decay = Decay(smoothTime, deltaTime, out var omega);
        var change = current - target;
        var pull = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * pull) * decay;
        return target + (change + pull) * decay;
    }

    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var velocities = new Vector3(velocity, 0, 0);
        var reached = Step(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref velocities, smoothTime, deltaTime);
        velocity = velocities.X;
        return reached.X;
    }

    // A close polynomial fit of the exponential decay of a critically damped spring.
    private static float Decay(float smoothTime, float deltaTime, out float omega)
    {
        omega = 2 / Math.Max(0.0001f, smoothTime);
        var x = omega * deltaTime;
        return 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
    }
}
