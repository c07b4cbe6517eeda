using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The invitation's sheet as the game dresses it: its measures folded and open, the countess's words in her hand on
/// its written side, and the animation that opens it out and turns that side to the reader.
/// </summary>
internal static class InvitationPaper
{
    public const string TextKey = "Item_InvitationLetter_Text";

    /// <summary>The sheet folded in three, and laid open, in metres.</summary>
    public static readonly Vector2 Folded = new(0.15f, 0.07f);
    public static readonly Vector2 Opened = new(0.15f, 0.21f);

    /// <summary>How far the brooch's pin runs through the folds, and the box by which the pointer takes the brooch.</summary>
    public const float PinLength = 0.07f;
    public static readonly Vector3 BroochGrip = new(0.045f, 0.05f, 0.02f);

    /// <summary>Read, the page takes the middle of the screen, a comfortable column for the eye.</summary>
    public static readonly PixelPadding ReadingPadding = new(Top: 120, Bottom: 120, Left: 520, Right: 520);

    /// <summary>The opened letter's turn that shows its written side.</summary>
    public static readonly Vector3 Turned = new(0, 180, 0);

    private const float OpeningSeconds = 1.4f;
    private static readonly Color Ink = new(0.2f, 0.13f, 0.1f);

    /// <summary>The letter's words on its written side, which faces away until the opened letter is turned round.</summary>
    public static SceneObject Add(AssetScope assets, SceneObject letter)
    {
        var area = letter.AddChild("Writing", new AnchoredRect { Size = Opened - new Vector2(0.018f, 0.02f) });
        area.Transform.LocalPosition = new Vector3(0, 0, 0.0013f);
        area.Transform.LocalRotation = Rotations.FromAngles(0, 180, 0);
        area.Add(new Canvas { Space = CanvasSpace.World });
        var label = area.Add(new Label
        {
            Font = FontFamily.Open(assets, "fonts/Handwriting.otf"),
            Size = 0.0062f,
            MinSize = 0.004f,
            Alignment = TextAlignment.Left,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Overflow = TextOverflow.Shrink,
            Color = Ink,
            CatchesPointer = false,
        });
        area.Add(new LocalizedText { target = label, key = TextKey });
        area.Active = false;
        return area;
    }

    /// <summary>
    /// Folded, then opening: the flaps swing out from behind the middle third the way they were folded, the sheet turns
    /// its written side to the reader and the words come into view; or open at once, as an opened letter is found again.
    /// </summary>
    public static AnimatorGraph Opening(SceneObject letter)
    {
        var (top, topPath) = Flap(letter, "Top");
        var (bottom, bottomPath) = Flap(letter, "Bottom");
        var graph = new AnimatorGraph();
        graph.State("Folded");
        var opening = graph.State("Opening", new AnimationClip("Invitation_Opening")
            .Angles(topPath, (0, top), (OpeningSeconds * 0.6f, Vector3.Zero))
            .Angles(bottomPath, (OpeningSeconds * 0.2f, bottom), (OpeningSeconds * 0.8f, Vector3.Zero))
            .Angles("", (OpeningSeconds * 0.5f, Vector3.Zero), (OpeningSeconds, Turned))
            .Active("Writing", (0, false), (OpeningSeconds * 0.75f, true)));
        var open = graph.State("Open", new AnimationClip("Invitation_Open")
            .Angles(topPath, (0, Vector3.Zero))
            .Angles(bottomPath, (0, Vector3.Zero))
            .Angles("", (0, Turned))
            .Active("Writing", (0, true)));
        graph.AnyState.To(opening).OnTrigger("Open");
        graph.AnyState.To(open).OnTrigger("InstantOpen");
        return graph;
    }

    // A flap's folded angles and its path below the letter, as the model nests it.
    private static (Vector3 Folded, string Path) Flap(SceneObject letter, string name)
    {
        var flap = letter.Find(name)!;
        var path = name;
        for (var above = flap.Parent; above is not null && above != letter; above = above.Parent) path = $"{above.Name}/{path}";
        return (flap.Transform.LocalAngles, path);
    }
}
