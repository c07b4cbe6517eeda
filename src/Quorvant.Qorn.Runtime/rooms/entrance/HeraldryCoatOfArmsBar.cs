namespace Quorvant.Qorn;

/// <summary>A bar across the coat of arms: it tilts as it is pulled out, and its hinges break off when it comes free.</summary>
public sealed class HeraldryCoatOfArmsBar : PullableObject
{
    internal Vector3 rotationAxis = Vector3.UnitZ;
    internal float maxRotation;

    /// <summary>The share of the tilt over the pull, from 0 to 1.</summary>
    internal Curve rotationEase = Curve.Linear();
    internal HeraldryCoatOfArmsHinge[] hinges = [];

    public override void LoadState()
    {
        base.LoadState();
        if (!Open) return;
        foreach (var hinge in hinges) hinge.SetToOpen();
    }

    public override void SetNewPosition(Vector3 worldPosition)
    {
        base.SetNewPosition(worldPosition);
        Transform.LocalRotation = Rotations.About(rotationAxis, maxRotation * rotationEase.Evaluate(Progress));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Pulled += BreakHinges;
    }

    private void BreakHinges()
    {
        foreach (var hinge in hinges) hinge.Animate();
    }
}
