namespace Quorvant.Qorn;

/// <summary>The liquid's surface in the heart's glass at one level: how wide and how high it stands.</summary>
public struct HeartState
{
    public float radius;
    public float height;
    public float circleHeight;
}
