namespace Quorvant.Qorn;

/// <summary>Draws a Bezier curve as a line of even steps in its parameter, redrawn whenever the curve changes.</summary>
public sealed class BezierLineRenderer : Component
{
    internal BezierCurve? curve;
    internal LineRenderer? lineRenderer;
    internal int segmentCount = 12;

    private Vector3[] positionsBuffer = [];

    public void Rebuild()
    {
        if (lineRenderer is null || curve is null) return;

        segmentCount = Math.Max(1, segmentCount);
        if (positionsBuffer.Length != segmentCount + 1) positionsBuffer = new Vector3[segmentCount + 1];
        for (var i = 0; i <= segmentCount; i++) positionsBuffer[i] = curve.Evaluate((float)i / segmentCount);
        lineRenderer.SetPositions(positionsBuffer);
    }

    protected override void OnActivated()
    {
        curve?.Changed += Rebuild;
        Rebuild();
    }

    protected override void OnDeactivated() => curve?.Changed -= Rebuild;
}
