namespace Quorvant.Qorn;

/// <summary>
/// Cuts what lies nearest under the pointer while it is held, checking along the way the pointer went since the last
/// frame so that a quick stroke misses nothing.
/// </summary>
public sealed class EraserTool : ToolBehaviour
{
    internal float maxPointerDistance = 0.025f;
    internal int maxAdditionalRaycastCount = 5;

    private readonly RaycastHit[] hitBuffer = new RaycastHit[10];
    private Vector3 lastScreenPosition;

    /// <summary>Raised each time the eraser takes a pointer.</summary>
    public static event Action? Activated;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!HoldsPointer || toolInput is null) return;

        var position = toolInput.GetPointerPosition(pointerID);
        Check(position);
        lastScreenPosition = position;
    }

    protected override void OnPointerDown()
    {
        lastScreenPosition = toolInput!.GetPointerPosition(pointerID);
        Check(lastScreenPosition);
        Activated?.Invoke();
    }

    private void Check(Vector3 position)
    {
        var width = Screen.Size.X;
        var distance = Vector3.Distance(position, lastScreenPosition) / width;
        if (distance > maxPointerDistance)
        {
            var count = Math.Clamp((int)MathF.Floor(distance / maxPointerDistance), 0, maxAdditionalRaycastCount);
            var direction = Vector3.Normalize(position - lastScreenPosition);
            for (var k = 1; k <= count; k++) CutAt(lastScreenPosition + direction * (k * maxPointerDistance * width));
        }

        CutAt(position);
    }

    private void CutAt(Vector3 screenPosition)
    {
        if (targetCamera is null) return;

        var count = Colliders.RaycastAll(targetCamera.ScreenToRay(screenPosition.XY), hitBuffer);
        if (count == 0) return;

        Array.Sort(hitBuffer, 0, count, RaycastHitDistanceComparer.Instance);
        hitBuffer[0].Collider.Owner.Components.OfType<IEraserCutable>().FirstOrDefault()?.Cut();
    }
}
