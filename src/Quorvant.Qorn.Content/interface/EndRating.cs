using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The end rating that the ending opens: three stars that pop one after another into their brass sockets, the count
/// of them and of the hints used, and each puzzle with its picture, its name and its hints; the way on waits for the
/// stars. The ending reaches it through the rating controller beside it.
/// </summary>
internal static class EndRating
{
    public const string PanelID = "Rating";

    private const int StarCount = 3;
    private const float StarSize = 150;

    /// <summary>The most hints that a puzzle offers: a grid entry can say each count from none to all.</summary>
    private const int MostHints = 3;

    private static readonly Vector2 PaneSize = new(1400, 900);

    /// <summary>A star that flares as it lands: its picture brightened by the material's brightness, 1 at rest.</summary>
    private static readonly Shader Flash = new(
        "StarFlash",
        $"uniform float {RatingStar.BrightnessProperty}; vec4 shade() {{ vec4 star = texture(_BaseMap, uv) * tint; return vec4(min(star.rgb * {RatingStar.BrightnessProperty}, vec3(star.a)), star.a); }}");
    private static readonly Vector2 PictureSize = new(320, 180);

    /// <summary>A puzzle's entry: its framed picture, its name and its hints, one below the other.</summary>
    private const float EntryHeight = 300;

    /// <summary>
    /// The stars that the hints earn: a puzzle solved without a hint earns three points, and each hint costs one. All
    /// three stars take five sixths of the points there are, so that one hint in two puzzles still earns them.
    /// </summary>
    public static StarCalculator Stars(int puzzleCount)
    {
        var calculator = new StarCalculator();
        for (var hints = 0; hints <= MostHints; hints++) calculator.pointsPerHintUsed[hints] = MostHints - hints;
        calculator.starsPerPoints[0] = 0;
        calculator.starsPerPoints[puzzleCount] = 1;
        calculator.starsPerPoints[2 * puzzleCount] = 2;
        calculator.starsPerPoints[(int)MathF.Ceiling(2.5f * puzzleCount)] = 3;
        return calculator;
    }

    public static void Build(SceneObject ui, InterfaceLook look)
    {
        var rating = new RatingPanel
        {
            identifier = PanelID,
            starTextKey = "Interface_RatingStars",
            usedHintsTextKey = "Interface_RatingHints",
        };
        var panel = PanelBuilder.Screen(ui, look, "Panel_Rating", rating, PaneSize, out var pane);
        look.Label(pane, "RatingHeading", "Interface_RatingHeading", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -64), new Vector2(1100, 72)), InterfaceLook.HeadingSize).Color = InterfaceLook.Brass;

        var sound = look.Sound("sounds/rewards", "collect_*.ogg");
        var stars = pane.AddArea("Stars", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -160), new Vector2(StarCount * StarSize * 1.4f, StarSize)));
        rating.starDisplay = stars.Add(new StarDisplay
        {
            stars = [.. Enumerable.Range(0, StarCount).Select(i => Star(stars, look, i, sound))],
            animationData = rating.animationData,
        });

        rating.starText = look.Label(pane, "StarCount", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -330), new Vector2(1000, 56)));
        rating.usedHintsText = look.Label(pane, "HintCount", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -384), new Vector2(1000, 56)));
        rating.usedHintsText.Color = InterfaceLook.Ink.WithAlpha(0.8f);

        var grid = pane.AddArea("Puzzles", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(PaneSize.X - 120, EntryHeight)));
        grid.Add(new StackLayout(LayoutAxis.Horizontal) { Alignment = new Vector2(0.5f), Spacing = 48 });
        rating.puzzleImageGrid = grid.Add(new PuzzleImageGrid { template = new Template<PuzzleImageDisplay>(() => PuzzleEntry(look)) });

        rating.closeButton = look.WideButton(pane, "RatingContinue", "Interface_Continue", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 56), new Vector2(340, 80)));
        rating.closeButton.Owner.Add(new ClosePanelButton());
        panel.Owner.Add(new RatingController { ratingPanel = PanelID });
    }

    private static RatingStar Star(SceneObject stars, InterfaceLook look, int index, SoundEffect sound)
    {
        var slot = stars.AddArea($"Star_{index + 1}", AnchoredRect.Centered(new Vector2(StarSize), new Vector2((index - ((StarCount - 1) / 2f)) * StarSize * 1.4f, 0)));
        var shine = slot.AddArea("Shine", InterfaceLook.Filling()).Add(new Image { Sprite = look.Sprite("rating/shine"), CatchesPointer = false, Opacity = 0 });
        var socket = slot.AddArea("Socket", InterfaceLook.Filling()).Add(new Image { Sprite = look.Sprite("rating/socket"), CatchesPointer = false });
        var earned = slot.AddArea("Earned", InterfaceLook.Filling()).Add(new Image
        {
            Sprite = look.Sprite("rating/star"),
            CatchesPointer = false,
            Opacity = 0,
            Material = new Material(Flash) { [RatingStar.BrightnessProperty] = 1 },
        });
        return slot.Add(new RatingStar { image = socket, lockedColor = new Color(0.7f, 0.7f, 0.7f, 1), starEarned = earned, starShine = shine, soundEffect = sound });
    }

    /// <summary>A puzzle's picture in a thin brass frame, its name below, and the hints it took as words.</summary>
    private static PuzzleImageDisplay PuzzleEntry(InterfaceLook look)
    {
        var entry = new SceneObject("Puzzle", AnchoredRect.Pinned(new Vector2(0.5f), Vector2.Zero, new Vector2(PictureSize.X + 40, EntryHeight)));
        var frame = entry.AddArea("Frame", AnchoredRect.Pinned(new Vector2(0.5f, 1), Vector2.Zero, PictureSize + new Vector2(16)));
        look.Pane(frame, "panels/bar").CatchesPointer = false;
        var picture = frame.AddArea("Picture", InterfaceLook.Filling(8)).Add(new Image { CatchesPointer = false });
        var name = look.Label(entry, "PuzzleName", null, AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 52), new Vector2(PictureSize.X + 40, 44)));
        name.Color = InterfaceLook.Brass;

        var counts = entry.AddArea("Hints", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(PictureSize.X + 40, 40)));
        var numbers = Enumerable.Range(0, MostHints + 1)
            .Select(hints => look.Label(counts, $"Hints_{hints}", $"Interface_RatingPuzzleHints_{hints}", InterfaceLook.Filling(), 28).Owner)
            .ToArray();
        return entry.Add(new PuzzleImageDisplay { image = picture, numberImageDisplay = counts.Add(new NumberImageDisplay { numbers = numbers }), puzzleNameText = name });
    }
}
