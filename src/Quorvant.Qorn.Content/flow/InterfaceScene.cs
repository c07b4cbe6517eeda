namespace Quorvant.Qorn.Content;

/// <summary>The in-room interface that every room brings with it: for now the back arrow in the bottom left corner.</summary>
internal static class InterfaceScene
{
    // Under the rooms' fades, over everything else of a room.
    private const int SortingOrder = 100;

    private const int ArrowSize = 96;

    /// <summary>The gap between the arrow and the corner of the screen, in pixels of a 1920 by 1080 screen.</summary>
    private const float Margin = 24;

    public static void Build(Scene scene)
    {
        var root = scene.Add("Interface", new AnchoredRect());
        root.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = SortingOrder });
        root.Add(new CanvasScaler());
        root.Add(new CanvasRaycaster());

        var navigation = root.AddArea("BackNavigation");
        var arrow = navigation.AddArea("BackArrow", AnchoredRect.Pinned(Vector2.Zero, new Vector2(Margin), new Vector2(ArrowSize)));
        arrow.Add(new Image { Texture = scene.Assets.Own(PaintArrow()) });
        navigation.Add(new BackNavigation { button = arrow.Add(new Button()) });
        DebugTools.AddTo(scene, inRoom: true);
    }

    /// <summary>A pale arrow pointing left: a triangular head on a short shaft.</summary>
    private static Texture PaintArrow() => Texture.Painted(ArrowSize, ArrowSize, at =>
    {
        var fromMiddle = MathF.Abs(at.Y - 0.5f);
        var inHead = at.X is >= 0.15f and <= 0.5f && fromMiddle <= (at.X - 0.15f) / 0.35f * 0.3f;
        var inShaft = at.X is > 0.45f and <= 0.85f && fromMiddle <= 0.08f;
        return inHead || inShaft ? new Color(0.93f, 0.89f, 0.8f, 0.9f) : Color.Clear;
    });
}
